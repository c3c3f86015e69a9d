/*
 * Makes up the leaderboard's fixed cast from a list of nicknames. A name's index settles
 * everything else about the rival: Avatars.Rival draws the portrait from it, its last digit gives
 * the rank, and its product with SeedSpacing gives the seed. The list is built once, so the same
 * rivals, with the same ranks, are met throughout a run.
 */
using Kerbside.Content.Events.Art;

namespace Kerbside.Content.Events;

/// <summary>The hundred players of the daily challenge's leaderboard.</summary>
public static class Rivals
{
    /// <summary>The week number is added to a rival's seed, so neighbours' seeds lie more than a year of weeks apart.</summary>
    const int SeedSpacing = 61;

    /// <summary>
    /// Order matters: putting a name in or taking one out shifts the portrait, rank and seed of
    /// those after it, so replace names in place. ClutchCleo, at index 10, is Good with seed 610,
    /// while GridlockGus, at 9, is Bad with 549. The array must also stay above All, which reads it
    /// during static set-up.
    /// </summary>
    static readonly string[] Nicknames =
    [
        "TurboTilda", "KerbHopper", "MaxReverse", "Honkasaurus", "ValetVera", "ZippyZoltan", "NoDentNora", "Bollardo",
        "SlowMoJo", "GridlockGus", "ClutchCleo", "PipParks", "LaneLarry", "BeepBeepBea", "DriftyDara", "ConeCrusher",
        "MirrorMina", "TinyTowbar", "OttoMatic", "SundaySid", "HubcapHana", "WiperWill", "RoundaboutRo", "FuzzyDice",
        "GearGita", "BumperBo", "NitroNoor", "ParallelPia", "SkidMarko", "LostMyKeys", "AxleAmara", "MeterMaya",
        "CaptainKerb", "VroomVroomVi", "DieselDev", "SparkPlugSue", "RustyRafa", "OneMoreGo", "JamBuster", "TeaAndTyres",
        "QuickQuinn", "BlinkerBen", "PistonPriya", "MudflapMo", "EasyEmeka", "GloveboxGia", "TarmacTom", "UTurnUma",
        "SleepyCabbie", "NeutralNed", "RapidRina", "DashDario", "HazardHugo", "CoupeKoko", "SatnavSami", "WrongWayWes",
        "LimoLucia", "PotholePete", "ZebraZara", "SnailMail", "FlashFarah", "TowTruckTia", "ChromeChen", "BayNine",
        "RampRunner", "IdleIvy", "JumpLeadJin", "VanillaVan", "GrannyGears", "BackseatBaz", "SwiftSanna", "CruiseKai",
        "AmberLight", "ExitElif", "HatchbackHal", "MotorMouse", "TicketTariq", "SunroofSol", "FlatTyreFinn", "DetourDot",
        "AceAnouk", "RevvyRavi", "LayByLeo", "WheelyWanda", "FoglampFay", "CornerKit", "BonnetBruno", "PuddleJumper",
        "StalledAgain", "YieldYuki", "ZoomZuri", "InchByInch", "GarageGoblin", "NightOwlNia", "SpareWheel", "TollboothTy",
        "CarwashCarl", "MapleMotors", "DozyDonut", "LastOneOut",
    ];

    /// <summary>Of every ten rivals one is good, six are middling and three are slow.</summary>
    public static IReadOnlyList<FakeUserInfo> All { get; } =
    [
        .. Nicknames.Select((name, i) => new FakeUserInfo
        {
            avatar = Avatars.Rival(i),
            name = name,
            rank = (i % 10) switch
            {
                0 => UserRank.Good,
                < 7 => UserRank.Normal,
                _ => UserRank.Bad,
            },
            myIndex = i * SeedSpacing,
        }),
    ];
}
