/*
 * Names layer numbers and turns one into its bit, so that masks combine with |: Cars gives 1 << 8
 * = 256.
 */
namespace Kerbside.Platform.Physics;

/// <summary>The numbers that <see cref="Node.Layer"/> takes.</summary>
public static class Layers
{
    public const int Cars = 8;
    public const int Obstacle = 9;
    public const int MovingObstacle = 10;
    public const int Props = 13;

    public static int Mask(int layer) => 1 << layer;
}
