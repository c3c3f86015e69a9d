/*
 * Makes a new picture on each call that is both the controller's node and its icon.
 */
namespace Kerbside.Content.Flow;

static class FlyingIcon
{
    public static ItemFlyEffectController Create()
    {
        var icon = Theme.Picture(side: 96).Named("FlyingIcon");
        return icon.Attach(new ItemFlyEffectController { icon = icon });
    }
}
