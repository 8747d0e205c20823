namespace Kestoria.Game;

/// <summary>A short pulse, on a device that can give one.</summary>
public static class Haptics
{
    public static void Light() => Services.Device.Vibrate(Vibration.Light);

    public static void Medium() => Services.Device.Vibrate(Vibration.Medium);

    public static void Heavy() => Services.Device.Vibrate(Vibration.Heavy);
}
