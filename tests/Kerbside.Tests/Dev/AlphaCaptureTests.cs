/*
 * Checks the tool that takes pictures with a transparent background, its hotkey, and the walk
 * through the decoration catalogue. Seeing stands in for the camera: it lays the given colours
 * over the main camera's background as it is at the moment of each shot, so the capture can work
 * out transparency from how the result changes. The game must exist first, since it provides the
 * main camera. Pictures go to a temporary folder.
 */
using Kerbside.Desktop.Raster;
using Kerbside.Dev.Capture;
using SkiaSharp;

namespace Kerbside.Tests.Dev;

public sealed class AlphaCaptureTests : IDisposable
{
    /// <summary>
    /// In bytes this is 51, 102 and 153, the values expected of the picture below.
    /// </summary>
    static readonly Color Solid = new(0.2f, 0.4f, 0.6f);
    static readonly Color Half = new(1, 0, 0, 0.5f);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder and a game of its own, and
    /// Dispose removes both.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kerbside");
    readonly GameDriver game = new(new GameOptions());

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_picture_gets_its_transparency_back_and_is_trimmed_to_what_shows()
    {
        // Kept to show at the end that the capture puts the background back.
        var background = Camera.Main!.Background;

        // The rows are three empty, then empty, Solid, Half, then empty, empty, Solid. Trimming
        // drops the top row and the left column and leaves two by two.
        Seeing(default, default, default, default, Solid, Half, default, default, Solid).captureScreenshotAndTrim("sub/item.png");

        using var picture = SKBitmap.Decode(Path.Combine(folder.FullName, "sub/item.png"));
        Assert.Equal(2, picture.Width);
        // Half of 255 is 127.5, so a difference of one is allowed for rounding.
        Assert.Equal([255, 127, 0, 255], picture.Pixels.Select(pixel => (int)pixel.Alpha), (a, b) => Math.Abs(a - b) <= 1);
        Assert.Equal(new SKColor(51, 102, 153), picture.GetPixel(0, 0));
        // The red comes back at full strength, not mixed with the background. Alpha is set to 255
        // on the picture's side because only the colour is compared here.
        Assert.Equal(new SKColor(255, 0, 0), picture.GetPixel(1, 0).WithAlpha(255));
        Assert.Equal(background, Camera.Main.Background);
    }

    [Fact]
    public void A_wholly_transparent_picture_writes_no_file_and_says_so()
    {
        Seeing(new Color[9]).captureScreenshotAndTrim("empty.png");

        // Not even a subfolder may be left behind.
        Assert.Empty(folder.GetFileSystemInfos());
        Assert.Contains(game.LogLines, line => line.Text == $"empty.png {AlphaCapture.NothingToSee}");
    }

    [Fact]
    public void The_hotkey_numbers_its_pictures()
    {
        // The component has to hang in the world's tree for the steps below to reach it.
        game.World.Root.Add(new Node()).Attach(new AlphaCaptureToFile(Seeing(Solid, Solid, Solid)) { path = "shots" });
        for (var i = 0; i < 3; i++)
        {
            game.World.Keyboard.Press(Key.C);
            game.Step();
        }

        Assert.Equal(["1.png", "2.png", "3.png"],
            folder.GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name).Order());
    }

    [Fact]
    public void The_catalogue_walk_wraps_at_both_ends()
    {
        var (node, rooms) = (new Node(), GameInformation.Instance.decorationInfo.roomInfos);
        var tool = new DecorateScreenShotAuto(Seeing()) { roomContainer = node, floor = node, leftWall = node, rightWall = node };

        tool.Previous();
        // One step back from the start lands on the last item of the last slot in the last room,
        // and one step on returns to the start.
        Assert.Equal((9, 9, rooms[9].roomSlotInfos[9].itemInfos.Count - 1), (tool.roomIndex, tool.slotIndex, tool.itemIndex));
        tool.Next();
        Assert.Equal((0, 0, 0), (tool.roomIndex, tool.slotIndex, tool.itemIndex));
    }

    /// <summary>A camera that sees these colours, three to a row, laid over its background.</summary>
    AlphaCapture Seeing(params Color[] scene) => new(
        () => new Bitmap(3, scene.Length / 3, [.. scene.SelectMany(color =>
            BitConverter.GetBytes(Color.Lerp(Camera.Main!.Background, color.WithAlpha(1), color.A).Rgba).Reverse())]),
        folder.FullName);
}
