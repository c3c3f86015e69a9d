namespace Kerbside.Platform.Rendering.Effects;

/// <summary>A named motion. <paramref name="Pose"/> places the parts for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = false);

/// <summary>Plays one clip at a time. States and triggers both go by the name of their clip.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    Routine? playing;

    /// <summary>The clip that plays from the start, and again whenever a clip that does not loop has ended.</summary>
    public string? DefaultState { get; init; }

    /// <summary>The name of the clip started last.</summary>
    public string? State { get; private set; }

    /// <summary>Starts a clip from its beginning. A name without a clip is ignored.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                State = name;
                playing?.Stop();
                playing = Run(Playing(clip));
            }
        }
    }

    public void SetTrigger(string name) => Play(name);

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    IEnumerable<Wait> Playing(AnimationClip clip)
    {
        for (var time = 0f; clip.Loops || time < clip.Length; time += GameTime.Delta)
        {
            clip.Pose(clip.Length > 0 ? time / clip.Length % 1 : 0);
            yield return Wait.NextFrame;
        }

        clip.Pose(1);
        if (DefaultState is not null && DefaultState != clip.Name)
        {
            Play(DefaultState);
        }
    }
}
