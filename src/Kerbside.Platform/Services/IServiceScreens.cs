namespace Kerbside.Platform.Services;

/// <summary>
/// What a service that has no pictures of its own shows the player, in the game's look. Each call makes a new view
/// for the service to add to the scene and to destroy. Any ad number from 0 up names one of the house ads.
/// </summary>
public interface IServiceScreens
{
    Node Banner(int ad, Action clicked);

    Node Interstitial(int ad, Action clicked, Action close);

    /// <summary>A video that counts down <paramref name="seconds"/> of real time. It does not end by itself.</summary>
    Node Video(int ad, float seconds, Action clicked, Action close);

    /// <summary>Gives true to <paramref name="answer"/> when the player accepts.</summary>
    Node ConsentDialog(Action<bool> answer);

    Widget Billboard(int ad, Vector2 size, bool isAnimated);
}
