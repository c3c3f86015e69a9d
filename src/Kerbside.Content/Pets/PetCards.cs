/*
 * Builds three widgets that show a pet: a card, a numbered place and the result of a merge. Each
 * method makes a Face, the common layout of picture, rarity and two bonuses, and hands its parts
 * to a controller. That controller is then attached to the widget that holds the face, so the two
 * live in the same tree.
 */
namespace Kerbside.Content.Pets;

/// <summary>A pet's card, and the places that hold one.</summary>
static class PetCards
{
    public const float Width = 224;
    public const float Height = 316;

    /// <summary>
    /// The least font size for the time label, whose letters are 36 where they fit.
    /// </summary>
    const float SmallestBonus = 22;

    public static PopupBeeHiveCellController Card()
    {
        var face = new Face();
        // The controller is made before the button, which needs its OnClicked.
        var card = new PopupBeeHiveCellController
        {
            imgBee = face.Picture,
            imgRarity = face.Rarity,
            txtTimeDelay = face.Time,
            txtMoney = face.Coins,
            imgNew = face.Root.Add(Theme.RedDot()),
        };
        return new Button("Pet", card.OnClicked).Sized(Width, Height).With(face.Root).Attach(card);
    }

    public static PopupBeeHiveSelectedCellController Place(int index)
    {
        var face = new Face();
        var place = new PopupBeeHiveSelectedCellController
        {
            imgBee = face.Picture,
            imgRarity = face.Rarity,
            txtTimeDelay = face.Time,
            txtMoney = face.Coins,
            objBeeInfo = face.Root.Named("PetInPlace"),
        };
        // The face is as large as the hollow and comes after it, so it covers the paw for as long
        // as objBeeInfo is shown.
        return new Button($"Place{index}", place.OnClicked).Sized(Width, Height).With(Hollow(Icons.Paw), face.Root).Attach(place);
    }

    public static PopupBeeHiveMergeNewBeeController Result()
    {
        var face = new Face();
        var result = new PopupBeeHiveMergeNewBeeController
        {
            imgBee = face.Picture,
            imgRarity = face.Rarity,
            txtTimeDelay = face.Time,
            txtMoney = face.Coins,
            objBeeInfo = face.Root,
            questionMark = Theme.Card(Width, Height, Palette.Yellow).With(Theme.Picture(Icons.Question, 140)),
        };
        return new Widget("MergeResult").Sized(Width, Height).With(result.questionMark, face.Root).Attach(result);
    }

    static Widget Hollow(Sprite icon) =>
        Theme.Well(Width, Height, Palette.Mist).With(new Image(icon) { Alpha = 0.45f }.Sized(120));

    sealed class Face
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so the images and labels exist
        /// by the time Root arranges them.
        /// </summary>
        public Face() => Root = Theme.Card(Width, Height).With(
            Picture.At(Anchor.Top, 6, -106),
            Rarity.At(Anchor.TopLeft, 42, -44),
            Bonus(Icons.Coin, Coins).At(Anchor.Bottom, 0, 96),
            Bonus(Icons.Clock, Time).At(Anchor.Bottom, 0, 48));

        public Widget Root { get; }

        public Image Picture { get; } = Theme.Picture(side: 170);

        public Image Rarity { get; } = Theme.Picture(side: 68);

        /// <summary>Seconds off, which some languages write out in whole words.</summary>
        public Label Time { get; } = Theme.Note(width: 120).Smallest(SmallestBonus);

        public Label Coins { get; } = Theme.Note(width: 120);

        /// <summary>
        /// Left alignment keeps a short amount next to its icon, whatever the width of the label.
        /// </summary>
        static Stack Bonus(Sprite icon, Label amount) =>
            Stack.Row(10, Theme.Picture(icon, 44), amount.Aligned(TextAlignment.Left));
    }
}
