/*
 * Writes numbered pictures through an AlphaCapture, from routines that advance only as the game is
 * stepped. The hotkey and the walks share one counter, so numbers run on from one to the next.
 */
namespace Kerbside.Dev.Capture;

/// <summary>Writes numbered pictures: one for a key press, or one for each level or listed object.</summary>
public sealed class AlphaCaptureToFile(AlphaCapture camera) : Component
{
    public int captureCount = 1;
    public Key captureHotkey = Key.C;
    public IReadOnlyList<Node> objs = [];
    public required string path;
    public string outputImageNameFormat = "{0}.png";

    static LevelDatabase Levels => GameInformation.Instance.levelDatabase;

    public Routine StartCaptureLevels() => Run(CaptureLevels(Levels.LevelsCount));

    public Routine StartCaptureChallenges() => Run(CaptureLevels(Levels.challenges.Count));

    public Routine StartCaptureChallengesEasy() => Run(CaptureLevels(Levels.challengeEasys.Count));

    public Routine StartCaptureAutomatically() => Run(CaptureObjects());

    public IEnumerable<Wait> captureAndSaveToPath(string path)
    {
        yield return Wait.EndOfFrame;
        camera.captureScreenshot(path);
    }

    protected override void OnUpdate()
    {
        if (World.Current.Keyboard.WentDown(captureHotkey))
        {
            Run(capture());
        }
    }

    /// <summary>
    /// The name is fixed when this is called, not at the end of the frame. With path "cars" the
    /// first is cars/1.png. A picture that turns out empty still uses up its number.
    /// </summary>
    IEnumerable<Wait> capture() => captureAndSaveToPath($"{path}/{string.Format(outputImageNameFormat, captureCount++)}");

    IEnumerable<Wait> CaptureLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The level already loaded is the first picture, so a count of 3 loads two more.
            if (i > 0)
            {
                GameController.instance.LoadNextLevelImmediately();
            }

            yield return Wait.NextFrame;
            yield return Wait.For(capture());
        }
    }

    IEnumerable<Wait> CaptureObjects()
    {
        foreach (var subject in objs)
        {
            // Hides all but the subject. The wait that follows lets a frame pass before the
            // picture.
            foreach (var node in objs)
            {
                node.Active = node == subject;
            }

            yield return Wait.NextFrame;
            yield return Wait.For(capture());
        }
    }
}
