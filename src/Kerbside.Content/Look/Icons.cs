/*
 * Holds each icon as one shared Sprite, loaded by file name from the icons folder. The fields are
 * filled once by the static initialiser, through Load for ordinary pictures and Pointing for those
 * that must flip in right-to-left layouts. Widgets all over the game share these objects, so a
 * changed drawing shows wherever its field is used. The dotted page background is not here,
 * because PageView loads it with the screen's aspect.
 */
namespace Kerbside.Content.Look;

/// <summary>The game's one set of vector icons, drawn in assets/icons on a square of 128 units.</summary>
public static class Icons
{
    public static readonly Sprite Ambulance = Load("ambulance");
    /// <summary>
    /// The arrows and chevrons go through Pointing because left and right here mean back and next,
    /// which swap sides in a mirrored layout.
    /// </summary>
    public static readonly Sprite ArrowLeft = Pointing("arrow-left");
    public static readonly Sprite ArrowRight = Pointing("arrow-right");
    public static readonly Sprite Bollard = Load("bollard");
    /// <summary>
    /// Stands for the hint on its button, in PowerUps.Items and in GameData's hintSprite, so the
    /// three stay alike.
    /// </summary>
    public static readonly Sprite Bulb = Load("bulb");
    public static readonly Sprite Calendar = Load("calendar");
    public static readonly Sprite Car = Load("car");
    public static readonly Sprite Chest = Load("chest");
    public static readonly Sprite ChestOpen = Load("chest-open");
    public static readonly Sprite ChevronLeft = Pointing("chevron-left");
    public static readonly Sprite ChevronRight = Pointing("chevron-right");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Coins = Load("coins");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Dice = Load("dice");
    public static readonly Sprite Door = Load("door");
    public static readonly Sprite Egg = Load("egg");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Ghost = Load("ghost");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite House = Load("house");
    public static readonly Sprite Letters = Load("letters");
    public static readonly Sprite Lock = Load("lock");
    /// <summary>
    /// Stands for the DestroyCar item: on its button, on the card that asks for a car, in
    /// PowerUps.Items and in destroyCarSprite.
    /// </summary>
    public static readonly Sprite Magnet = Load("magnet");
    public static readonly Sprite Merge = Load("merge");
    public static readonly Sprite Moves = Load("moves");
    public static readonly Sprite Paw = Load("paw");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Podium = Load("podium");
    public static readonly Sprite Pumpkin = Load("pumpkin");
    public static readonly Sprite Puzzle = Load("puzzle");
    public static readonly Sprite Question = Load("question");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite Robot = Load("robot");
    public static readonly Sprite Scenery = Load("scenery");
    public static readonly Sprite Settings = Load("settings");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Slash = Load("slash");
    public static readonly Sprite Smoke = Load("smoke");
    public static readonly Sprite Snowflake = Load("snowflake");
    public static readonly Sprite Sofa = Load("sofa");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite StarEmpty = Load("star-empty");
    public static readonly Sprite Stopwatch = Load("stopwatch");
    public static readonly Sprite Tick = Load("tick");
    public static readonly Sprite Tree = Load("tree");
    public static readonly Sprite Trophy = Load("trophy");
    /// <summary>
    /// Loaded without the mirroring flag, unlike the arrows above, so it is not marked to turn over
    /// with the reading direction.
    /// </summary>
    public static readonly Sprite Turn = Load("turn");
    public static readonly Sprite Vibration = Load("vibration");
    public static readonly Sprite Video = Load("video");
    public static readonly Sprite Wrench = Load("wrench");

    /// <summary>
    /// The name is the file name without its extension, so "chest-open" reads icons/chest-open.svg.
    /// The compiler cannot check it, so a renamed file needs its string changed here as well. An
    /// exception thrown while a field is being filled would make the whole class unusable, not just
    /// that icon.
    /// </summary>
    private static Sprite Load(string name) => VectorSprite.FromAsset($"icons/{name}.svg");

    // An arrow for next or back: it turns over where the screens are mirrored for a right-to-left reader.
    private static Sprite Pointing(string name) =>
        new VectorSprite(() => Assets.ReadText($"icons/{name}.svg")) { PointsAlongReading = true };
}
