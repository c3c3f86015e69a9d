using Kerbside.Desktop.Gpu;

namespace Kerbside.Dev.Shots;

/// <summary>Photographs windowless games with the real renderer, and proofreads every text in each picture.</summary>
sealed class Studio(Renderer renderer, string folder, string language)
{
    const int Height = 1280;
    const int Width = Height * Screen.Width / Screen.Height;

    static readonly Color Backdrop = Color.Hex(0xDCE6F2);

    /// <summary>The options to start from, so that a game is in the language being photographed.</summary>
    public GameOptions Options { get; } = new() { Language = language };

    public SortedSet<string> Problems { get; } = [];

    public int ShotCount { get; private set; }

    /// <summary>Lets animations settle for a while, and writes NAME.png.</summary>
    public void Shoot(string name, GameDriver game, double settleSeconds = 0.5)
    {
        game.World.Pointer.Move(-Vector2.One);
        game.RunFor(settleSeconds);
        renderer.Snapshot(game.World, Width, Height).SavePng(Path.Combine(folder, name + ".png"));
        ShotCount++;
        Proofread(name, game);
    }

    /// <summary>Photographs a widget, or a node with its own camera, alone in an empty scene.</summary>
    public void ShootAlone(string name, Template<Node> subject)
    {
        using var game = new GameDriver(Options with { BuildsScene = false });
        var node = subject();
        game.World.Root.Add(
            node is Widget and not Canvas ? new Canvas("Studio").With(Image.Solid(Backdrop).Filling(), node) : node);
        Shoot(name, game);
    }

    /// <summary>Photographs sprites side by side.</summary>
    public void ShootSheet(string name, int columns, IEnumerable<Sprite> sprites)
    {
        const float Gap = 12;
        var side = (Screen.Width - Gap) / columns - Gap;
        // A sheet shows the sprites as they are drawn, in the order they are given.
        ShootAlone(name, () => new Grid(columns, new Vector2(side), Gap) { KeepsSides = true }
            .With(sprites.Select(sprite => new Image(sprite).Sized(side))));
    }

    /// <summary>Checks every text that is up, those scrolled out of sight too, without taking a picture.</summary>
    public void Proofread(string shot, GameDriver game)
    {
        foreach (var label in game.LiveWidgets.OfType<Label>().Where(label => label.Text.Length > 0))
        {
            var proof = renderer.Proof(label);
            if (proof.Overflows || proof.LacksGlyphs)
            {
                var fault = proof.Overflows ? $"does not fit its box of {label.Size.X} x {label.Size.Y}" : "lacks a glyph";
                Problems.Add($"\"{label.Text}\" {fault} ({label.Term ?? label.ToString()}, in {shot})");
            }

            foreach (var fault in TextFaults.Of(label, renderer.Proof, language))
            {
                Problems.Add($"\"{label.Text}\" {fault} ({label.Term ?? label.ToString()}, in {shot})");
            }
        }

        var translations = game.World.Get<Translations>();
        Problems.UnionWith(ReadingSides.Faults(game.LiveWidgets, translations.IsRightToLeft).Select(fault => $"{fault} (in {shot})"));
        Problems.UnionWith(translations.Missing.Select(term => $"The term \"{term}\" is missing"));
    }
}
