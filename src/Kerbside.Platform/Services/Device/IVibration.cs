namespace Kerbside.Platform.Services.Device;

/// <summary>The device's vibration motor, if it has one.</summary>
public interface IVibration
{
    void Vibrate(int milliseconds);
}
