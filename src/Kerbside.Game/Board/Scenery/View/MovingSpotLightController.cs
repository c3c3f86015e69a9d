/*
 * Sweeps a clear circle through the fog by moving a light node and copying its position into the
 * fog material. SetData may be called again for another grid: it stops the old sweep, places the
 * sheet and the light, sets the radii and starts MoveBackAndForth. That routine loops until it is
 * stopped.
 */
namespace Kerbside.Game.Board.Scenery.View;

/// <summary>The pool of light of a dark level: a hole in a sheet of fog, sweeping along the grid's long side.</summary>
public sealed class MovingSpotLightController : Component
{
    /// <summary>The fog material's opacity, from 0 to 1.</summary>
    public const string ColorAlpha = "_ColorAlpha";

    public const string FogRadius = "_FogRadius";
    public const string FogMaxRadius = "_FogMaxRadius";
    public const string LightPosition = "_Player1_Pos";

    const float SoftEdge = 5;

    bool isVertical;
    float edge2;
    Routine? moveRoutine;

    public required float moveTime { get; init; }
    public required MeshRenderer meshRenderer { get; init; }
    public required Node movingLight { get; init; }

    public Material FogMaterial => meshRenderer.Material!;

    public void SetData(float width, float height)
    {
        // Both are needed: stopping the routine doesn't end the tween it waits for, which would go
        // on pulling the light.
        moveRoutine?.Stop();
        movingLight.KillTweens();

        var y = Node.Position.Y;
        isVertical = height >= width;
        edge2 = isVertical ? height : width;
        Node.Position = new Vector3(width * 0.5f, y, height * (isVertical ? 0.5f : 0.25f));
        movingLight.Position = isVertical ? new Vector3(width * 0.55f, y, 0) : new Vector3(0, y, height * 0.25f);

        // The camera's destination must be set by now, as its height is the divisor. The sheet
        // hangs nearer to the camera than the ground, so a smaller hole covers the same circle:
        // for a 10 by 20 grid, a sheet at 2 and a camera at 20, the radius is 5 × 0.9 = 4.5.
        var yRatioToCamera = y / CameraController.finalPosition.Y;
        var radius = MathF.Min(width, height) / 2 * (1 - yRatioToCamera);
        FogMaterial.Floats[FogRadius] = radius;
        FogMaterial.Floats[FogMaxRadius] = radius + SoftEdge;
        CentreFogOnLight();
        moveRoutine = Run(MoveBackAndForth());
    }

    IEnumerable<Wait> MoveBackAndForth()
    {
        while (true)
        {
            // On a long side of 24 the light turns at 20 and at 2. Each sweep takes moveTime,
            // including the slightly longer first one from 0.
            yield return Wait.For(SweepTo(edge2 * 5 / 6));
            yield return Wait.For(SweepTo(edge2 / 12));
        }
    }

    Tween SweepTo(float along)
    {
        var end = isVertical ? movingLight.Position with { Z = along } : movingLight.Position with { X = along };
        return movingLight.TweenPosition(end, moveTime).OnUpdate(CentreFogOnLight);
    }

    void CentreFogOnLight() => FogMaterial.Vectors[LightPosition] = new Vector4(movingLight.Position, 0);
}
