/*
 * Sets the main camera's size on each update from how the device is held. Portrait and face up
 * give 5.7; landscape gives 3.4 only when the size is exactly 5.7, so any other size stays.
 */
namespace Glintwick.Game;

/// <summary>Switches the main camera's size as a hand-held device is turned.</summary>
public sealed class RotationCheckGameCamera : Component
{
    private const float PortraitSize = 5.7f;
    private const float LandscapeSize = 3.4f;

    protected override void OnUpdate()
    {
        Camera.Main?.OrthographicSize = Device.Orientation switch
        {
            DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown or DeviceOrientation.FaceUp => PortraitSize,
            DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight
                when Camera.Main.OrthographicSize == PortraitSize => LandscapeSize,
            _ => Camera.Main.OrthographicSize,
        };
    }
}
