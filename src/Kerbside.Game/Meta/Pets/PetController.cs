namespace Kerbside.Game.Meta.Pets;

/// <summary>Walks a pet to and fro between two points. They are in its parent's frame, so the walk moves with the room.</summary>
public sealed class PetController : Component
{
    public Vector3 startPositon;
    public Vector3 endPosition;
    public Vector3 myOriginalPosition;

    /// <summary>The seconds that one way takes.</summary>
    public float speed = 1;

    Vector3 mystartPositon => myOriginalPosition + startPositon;

    Vector3 myendPosition => myOriginalPosition + endPosition;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Run(Walk());
    }

    IEnumerable<Wait> Walk()
    {
        yield return Wait.EndOfFrame;
        Node.LocalPosition = myendPosition;
        while (true)
        {
            yield return WalkTo(mystartPositon);
            yield return WalkTo(myendPosition);
        }
    }

    Wait WalkTo(Vector3 point)
    {
        Node.LocalRotation = Maths.LookRotation(point - Node.LocalPosition);
        return Wait.For(Node.TweenLocalPosition(point, speed));
    }
}
