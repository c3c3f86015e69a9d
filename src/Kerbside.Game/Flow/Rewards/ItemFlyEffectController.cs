/*
 * Gives a launched flight access to the image whose sprite it sets.
 */
namespace Kerbside.Game.Flow.Rewards;

/// <summary>One flying icon.</summary>
public sealed class ItemFlyEffectController : Component
{
    public required Image icon { get; init; }
}
