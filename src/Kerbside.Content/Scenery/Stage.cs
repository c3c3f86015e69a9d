using Kerbside.Content.Sounds;

namespace Kerbside.Content.Scenery;

/// <summary>What stays the same whichever scenery is up: the camera, the lights and the sound.</summary>
public static class Stage
{
    const float CameraPitch = 58;

    // Grids are framed for this view and then shown at 50 degrees. Much wider, and long grids run off the screen.
    const float FramingFieldOfView = 45;

    const float FogHeight = 2.5f;
    const float FogSide = 400;
    const float SweepSeconds = 4;
    const float Noon = 0;

    static readonly Lazy<Mesh> Fog =
        Mesh.Lazy(mesh => mesh.Tile(default, new Vector2(FogSide), Color.Hex(0x0B1026).WithAlpha(0.93f)));

    public static Node Camera() => new Node("Camera") { LocalEulerAngles = new(CameraPitch, 0, 0) }
        .With(new Camera { FieldOfView = FramingFieldOfView, Background = Palette.Road })
        .With(new CameraController());

    public static Node Sun()
    {
        var light = World.Current.Lighting;

        // From the left and over the player's shoulder, so that shop fronts and the near sides of cars are bright.
        light.SunDirection = Vector3.Normalize(new Vector3(0.38f, -0.76f, 0.53f));
        return new Node("Sun").With(new SunColor
        {
            dayNight = Noon,
            light = light,
            lightColorGradient = new Gradient(Color.Hex(0x665E4D), Color.Hex(0x7A4526), Color.Hex(0x1A2140)),
            skyboxColorGradient = new Gradient(Color.Hex(0xB3B8C7), Color.Hex(0x99808F), Color.Hex(0x474F7A)),
            skyboxGroundColorGradient = new Gradient(Color.Hex(0x948F94), Color.Hex(0x6B5457), Color.Hex(0x292B42)),
        });
    }

    /// <summary>The spotlight of dark levels, switched off.</summary>
    public static MovingSpotLightController SpotLight()
    {
        var node = new Node("Spotlight") { LocalPosition = new(0, FogHeight, 0) }.Hidden();
        var material = new Material { Shader = "fog", IsTranslucent = true, IsUnlit = true, IsOnTop = true };
        return node.Attach(new MovingSpotLightController
        {
            moveTime = SweepSeconds,
            meshRenderer = node.Attach(new MeshRenderer(Fog) { Material = material }),
            movingLight = node.Add(new Node("Light")),
        });
    }

    public static Node Audio() => new Node("Audio").With(new GameAudioController
    {
        settings = new AudioSettings
        {
            musicAudioClips = [Tunes.Town, Tunes.Noel],
            buttonSound = SoundEffects.Button,
            finishAudioClip = SoundEffects.Finish,
            obstacleHitAudioClip = SoundEffects.ObstacleHit,
            drivingAwayAudioClip = SoundEffects.DrivingAway,
            finalCoinCollectClip = SoundEffects.CoinCollect,
            bounceSpawnAudioClip = SoundEffects.BounceSpawn,
            bounceHideAudioClip = SoundEffects.BounceHide,
            hornShort = SoundEffects.HornShort,
            hornLong = SoundEffects.HornLong,
            fireWork = SoundEffects.FireWork,
            changeDecorationItem = SoundEffects.ChangeDecorationItem,
            shortVibration = 20,
            longVibration = 120,
            isVibrationEnabled = true,
        },
    });
}
