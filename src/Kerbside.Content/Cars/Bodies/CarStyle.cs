namespace Kerbside.Content.Cars.Bodies;

/// <summary>What a skin does to every kind of car: its shape, its colours, and what it adds.</summary>
sealed record CarStyle
{
    /// <summary>The body colours that ordinary cars are dealt. None may pass for a taxi, an ambulance or the VIP.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>1 for the usual curves, towards 0 for square corners.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far the whole body is raised, or lowered.</summary>
    public float Lift { get; init; }

    /// <summary>Scales the height of the windows.</summary>
    public float Headroom { get; init; } = 1;

    public float WheelRadius { get; init; } = 0.42f;

    /// <summary>Scales the rear wheels.</summary>
    public float RearWheels { get; init; } = 1;

    public Color Hubs { get; init; } = Paints.Chrome;

    public Color Bumpers { get; init; } = Paints.Chrome;

    public Color Glass { get; init; } = Paints.Ink;

    /// <summary>The roof of ordinary cars, if it is not the colour of the body.</summary>
    public Color? Roof { get; init; }

    public bool HasRoundLamps { get; init; }

    /// <summary>Adds the skin's livery and parts to any car.</summary>
    public Action<Coachwork, MeshBuilder>? Trim { get; init; }

    /// <summary>Adds to the roof, unless that carries the sign of a taxi, an ambulance or the VIP.</summary>
    public Action<Coachwork, MeshBuilder>? RoofTrim { get; init; }
}
