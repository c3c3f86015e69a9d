namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>The wobble, sparkle and sound with which an item takes its place.</summary>
static class ItemChangeEffect
{
    const float ParticleSeconds = 1;
    const float BeatSeconds = 0.15f;
    const float PopFrom = 0.8f;

    static readonly float[] Beats = [1.1f, 0.95f, 1.05f, 1];

    public static void Play(DecorationItemController item, ParticleSystem particles)
    {
        particles.Node.Position = item.Node.Children[0].Position;
        particles.Play();
        Tween.Delay(ParticleSeconds, particles.Node.Destroy);

        foreach (var part in item.Node.Children)
        {
            // A wobble under way would leave the part at a size that is not its own.
            if (!item.wobbles.TryGetValue(part, out var last) || !last.IsActive)
            {
                item.wobbles[part] = Wobble(part, item.slotIndex);
            }
        }

        GameAudioController.PlayChangeDecorationItem();
    }

    /// <summary>Returns the last beat. Walls and floors have their z pointing up.</summary>
    static Tween Wobble(Node part, int slotIndex)
    {
        var rest = part.LocalScale;
        var axes = slotIndex switch
        {
            DecorationRoomInfo.WallSlot => Vector3.UnitZ,
            DecorationRoomInfo.FloorSlot => new Vector3(1, 1, 0),
            _ => Vector3.One,
        };
        if (axes == Vector3.One)
        {
            part.LocalScale = rest * PopFrom;
        }

        Tween Beat(float size, int index) =>
            part.TweenScale(rest * (Vector3.One + axes * (size - 1)), BeatSeconds).Eased(Ease.QuadOut).After(index * BeatSeconds);
        return Beats.Select(Beat).ToList()[^1];
    }
}
