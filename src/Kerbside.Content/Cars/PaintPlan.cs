/*
 * Keeps one deal of paint indices per world and makes a new one only when the current level object
 * or the number of colours changes. Cars with a fixed paint are left out of the deal, so a lookup
 * for one gives 0.
 */
namespace Kerbside.Content.Cars;

/// <summary>
/// Deals a level's cars their colours: evenly, the same on every replay, and with neighbours unlike each other.
/// </summary>
sealed class PaintPlan
{
    readonly Dictionary<MovableObjectData, int> paints = [];
    (Level? Level, int Colors) dealtFor;

    public static int For(MovableObjectData placement, int colors)
    {
        var plan = World.Current.State<PaintPlan>();
        if (!ReferenceEquals(plan.dealtFor.Level, LevelController.CurrentLevel) || plan.dealtFor.Colors != colors)
        {
            plan.Deal(LevelController.CurrentLevel, colors);
        }

        return plan.paints.GetValueOrDefault(placement);
    }

    void Deal(Level level, int colors)
    {
        dealtFor = (level, colors);
        paints.Clear();
        foreach (var car in level.movableObjects.Where(car => Coachwork.FixedPaint(car.movableObject.kind) is null))
        {
            var cells = car.Footprint;
            var around = new Footprint(cells.Left - 1, cells.Top - 1, cells.Width + 2, cells.Height + 2);
            var uses = new (int Nearby, int Anywhere)[colors];
            foreach (var (other, paint) in paints)
            {
                uses[paint].Nearby += other.Footprint.Overlaps(around) ? 1 : 0;
                uses[paint].Anywhere++;
            }

            // Tuples compare left to right, so few like neighbours count first and even totals
            // second. Ties go to the first candidate: with 6 colours at Left 3, Top 4 the order is
            // 1, 2, 3, 4, 5, 0.
            paints[car] =
                Enumerable.Range(cells.Left + cells.Top, colors).Select(i => Math.Abs(i) % colors).MinBy(paint => uses[paint]);
        }
    }
}
