namespace Kerbside.Content.Cars.Bodies;

/// <summary>The proportions of a kind of car, in cells, whatever its skin.</summary>
/// <param name="Waist">The height of the bonnet.</param>
/// <param name="Glass">The height of the windows.</param>
/// <param name="Bonnet">From the nose to the foot of the windscreen.</param>
/// <param name="Cabin">The length of the cabin at the foot of the windows.</param>
/// <param name="Rake">How far the windscreen leans.</param>
/// <param name="RearRake">How far the rear window leans.</param>
/// <param name="Windows">The number of windows on each side.</param>
/// <param name="Load">How far a closed load space behind the cabin rises over the waist; 0 for none.</param>
sealed record BodyPlan(
    float Waist, float Glass, float Bonnet, float Cabin, float Rake, float RearRake, int Windows, float Load = 0)
{
    public static BodyPlan Of(CarKind kind) => kind switch
    {
        CarKind.Hatchback => new(0.94f, 0.54f, 0.92f, 2.58f, 0.55f, 0.28f, 2),
        CarKind.Estate => new(0.94f, 0.5f, 1.12f, 3.38f, 0.58f, 0.24f, 3),
        CarKind.Pickup => new(1.0f, 0.52f, 1.12f, 1.62f, 0.5f, 0.08f, 1),
        CarKind.Van => new(1.15f, 0.66f, 0.86f, 1.6f, 0.62f, 0, 1, Load: 0.86f),
        CarKind.Ambulance => new(1.12f, 0.62f, 0.78f, 1.6f, 0.55f, 0, 1, Load: 0.98f),
        CarKind.Lorry => new(1.1f, 0.68f, 0.42f, 1.42f, 0.48f, 0.04f, 1, Load: 1.1f),
        CarKind.Bus => new(1.2f, 0.68f, 0.2f, 6.3f, 0.5f, 0.08f, 6),
        CarKind.Limousine => new(0.9f, 0.48f, 1.2f, 3.72f, 0.52f, 0.36f, 4),
        _ => new(0.92f, 0.5f, 1.0f, 2.06f, 0.52f, 0.32f, 2),
    };
}
