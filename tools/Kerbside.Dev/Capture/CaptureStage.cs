/*
 * Builds the node that a capture tool hangs on, with an orthographic camera and a sun to suit it.
 * Rooms and cars differ in viewing angle, in view height and in the tool attached.
 */
namespace Kerbside.Dev.Capture;

/// <summary>Sets up the capture tools in an empty scene, each with a camera that has its subjects in view.</summary>
static class CaptureStage
{
    const float CameraDistance = 60;

    public static DecorateScreenShotAuto ForRooms(AlphaCapture camera)
    {
        // The tool's own floor and walls are those of a bare room.
        var stage = Stage(new Vector3(32, 225, 0), halfHeight: 10);
        var backdrop = stage.Instantiate(GameInformation.Instance.decorationInfo.roomInfos[0].emptyRoomPrefab);
        backdrop.floor.Active = backdrop.leftWall.Active = backdrop.rightWall.Active = false;
        return stage.Attach(new DecorateScreenShotAuto(camera)
        {
            roomContainer = stage,
            floor = backdrop.floor,
            leftWall = backdrop.leftWall,
            rightWall = backdrop.rightWall,
        });
    }

    public static AlphaCaptureToFile ForCars(AlphaCapture camera)
    {
        var stage = Stage(new Vector3(28, 215, 0), halfHeight: 5.5f);
        // Skins whose preview is not a model are dropped. The rest all stand in one place, and the
        // tool's walk shows them one at a time.
        var previews = StoreController.Database.OfKind(StoreProductType.CharacterSkin).Select(skin => skin.previewSprite);
        return stage.Attach(new AlphaCaptureToFile(camera)
        {
            path = "cars",
            objs = [.. previews.OfType<ModelSprite>().Select(preview => stage.Add(preview.Model))],
        });
    }

    static Node Stage(Vector3 viewAngles, float halfHeight)
    {
        var eye = new Node("Camera") { EulerAngles = viewAngles }
            .With(new Camera { IsOrthographic = true, OrthographicSize = halfHeight });
        // Backing away along its own line of sight keeps the origin in the centre of the view.
        eye.Position = -eye.Forward * CameraDistance;
        // The direction is given relative to the camera, so light falls from the same side of the
        // picture at either viewing angle.
        World.Current.Lighting.SunDirection = Vector3.Normalize(eye.Rotation.Turn(new Vector3(0.45f, -0.55f, 0.7f)));
        return World.Current.Root.Add(new Node("Capture").With(eye));
    }
}
