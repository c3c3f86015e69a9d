/*
 * Builds the snowflake and letter pickups, a new node tree at each call; Body makes the common
 * part and each method attaches its own controller.
 */
using Kerbside.Content.Events.Art;

namespace Kerbside.Content.Events;

/// <summary>What drifts round the ring road during an event: a picture that faces the camera, over a trigger volume.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// Measured in canvas units, so that the picture comes out 2.8 world units wide.
    /// </summary>
    const float PictureSide = 2.8f * WorldCanvas.UnitsPerWorldUnit;
    const float Hover = 0.8f;

    public static SnowflakeController Snowflake()
    {
        var picture = new Image(Icons.Snowflake).With(new Spinning(degreesPerSecond: 40));
        return Body("Snowflake", picture, out var canvas)
            .Attach(new SnowflakeController { canvas = canvas, wordImage = picture, snowflakeSprite = Icons.Snowflake });
    }

    /// <summary>
    /// The image starts without a sprite; the controller receives it along with the alphabet.
    /// </summary>
    public static WordController Letter()
    {
        var picture = new Image();
        return Body("Letter", picture, out var canvas)
            .Attach(new WordController { canvas = canvas, wordImage = picture, alphabetSprites = Alphabet.Letters });
    }

    /// <summary>
    /// The canvas comes back through out because the controllers need it as well as the node. The
    /// collider sits on the root, not on the raised canvas.
    /// </summary>
    static Node Body(string name, Image picture, out WorldCanvas canvas)
    {
        canvas = new WorldCanvas("Picture") { LocalPosition = Hover * Vector3.UnitY }.With(picture.Sized(PictureSide));
        return new Node(name).With(canvas).With(new BoxCollider { IsTrigger = true, Size = new Vector3(1.5f) });
    }
}
