/*
 * Shows collecting progress on a car by giving each piece the car or the glass material. Refresh
 * sets the whole car at once, while ShowEffectPieceUnlocked animates the newest piece. While
 * enabled, a looping tween makes the glass shimmer.
 */
namespace Kerbside.Game.Meta.Garage;

/// <summary>A garage car whose pieces are glass until they have been collected.</summary>
public sealed class CarSkinInGarageController : Component
{
    const string Shimmer = "_Saturation";
    const float FullShimmer = 6;
    const float PopScale = 1.3f;
    const float PopSeconds = 0.25f;

    public required IReadOnlyList<MeshRenderer> pieces;
    public required Material glassMaterial;
    public required Material carMaterial;

    public void Refresh(int pieceCollected)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            // Pieces fill in list order: a count of 2 paints pieces 0 and 1.
            pieces[i].Material = i < pieceCollected ? carMaterial : glassMaterial;
        }
    }

    public void ShowEffectPieceUnlocked(int pieceCollected)
    {
        // The count is one more than the index of the newest piece. A count of 0, or one beyond
        // the list, finds no piece and does nothing.
        if (pieces.ElementAtOrDefault(pieceCollected - 1) is not { } piece)
        {
            return;
        }

        piece.Node.TweenScale(PopScale, PopSeconds).Then(() =>
        {
            GameAudioController.PlayFinishAudio();
            // Swapped at the top of the pop, before the piece shrinks back to scale 1.
            piece.Material = carMaterial;
            piece.Node.TweenScale(1, PopSeconds);
        });
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestRefresh() => Refresh(1);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestShowEffectUnlockPiece() => ShowEffectPieceUnlocked(2);

    protected override void OnEnable()
    {
        glassMaterial.Floats[Shimmer] = 0;
        Tween.Over(glassMaterial, 1, progress => glassMaterial.Floats[Shimmer] = progress * FullShimmer).Looping(swingBack: true);
    }

    protected override void OnDisable() => Tween.KillAll(glassMaterial);
}
