/*
 * Covers the surroundings of the board with a copy of the backdrop, leaving a clear window for
 * moving boards or cells. InitGameCameraMasking works out the window in screen pixels and turns it
 * into an alpha map, which EnableGameCameraMasking puts on ImageBGMask.
 */
namespace Glintwick.Game;

public sealed partial class CPanelGameUI
{
    /// <summary>Half the side of the window that the digging mask leaves clear, in world units.</summary>
    public const float MaskBoardOffsetValue = 312;

    /// <summary>
    /// One mask per type, reused by EnableGameCameraMasking as it is; only another call to
    /// InitGameCameraMasking measures the window and screen anew.
    /// </summary>
    private readonly Dictionary<GameCameraMaskingType, MaskSprite> masks = [];

    public enum GameCameraMaskingType
    {
        Creamway,
        Digging,
    }

    /// <summary>Shows a copy of the backdrop over the board, wherever its sprite is opaque.</summary>
    public required Mask ImageBGMask { get; init; }

    public required CanvasScaler BGCanvasScaler { get; init; }

    public required CanvasScaler BGMaskCanvasScaler { get; init; }

    /// <summary>Builds, and keeps, the mask that hides what lies around the board while boards or cells move.</summary>
    public MaskSprite InitGameCameraMasking(GameCameraMaskingType type)
    {
        var clear = type == GameCameraMaskingType.Digging ? DiggingWindow() : CreamwayWindow();
        int width = Screen.Width;
        // Clears the columns whose whole number lies in the window, with end exclusive: 10.2 to
        // 20.7 gives left 11 and end 21. Clamping end to at least left keeps the length from going
        // negative when the window is off the screen.
        int left = Math.Clamp((int)MathF.Ceiling(clear.Min.X), 0, width);
        int end = Math.Clamp((int)MathF.Floor(clear.Max.X) + 1, left, width);
        var alpha = new byte[width * Screen.Height];
        Array.Fill(alpha, byte.MaxValue);
        for (int row = 0; row < Screen.Height; row++)
        {
            if (row >= clear.Min.Y && row <= clear.Max.Y)
                Array.Clear(alpha, row * width + left, end - left);
        }

        return masks[type] = new MaskSprite(alpha, width, Screen.Height);
    }

    public void EnableGameCameraMasking(GameCameraMaskingType type)
    {
        ImageBGMask.Sprite = masks.GetValueOrDefault(type) ?? InitGameCameraMasking(type);
        // The copy must scale as the backdrop does, or the two pictures would not line up.
        BGMaskCanvasScaler.Match = BGCanvasScaler.Match;
        ImageBGMask.Node.Active = true;
    }

    public void DisableGameCameraMasking() => ImageBGMask.Node.Active = false;

    private static Box DiggingWindow()
    {
        var center = BoardManager.main.slotGroup!.Position;
        var camera = Camera.Main!;
        return new Box(
            camera.WorldToScreen(center - new Vector3(MaskBoardOffsetValue)),
            camera.WorldToScreen(center + new Vector3(MaskBoardOffsetValue - 1)));
    }

    private Box CreamwayWindow()
    {
        // On a wide or square screen the window spans the full height, centred on the board; on an
        // upright one it spans the full width between the two board anchors.
        if (Screen.Height <= Screen.Width)
        {
            float x = Camera.Main!.WorldToScreen(BoardManager.main.slotGroup!.Position).X;
            return Box.Around(new Vector2(x, Screen.Height / 2f), new Vector2(Screen.Height));
        }

        var camera = GameMain.main.UIGameCamera;
        float bottom = camera.WorldToScreen(varPortrait.AnchorBoardPositionBottom.Position).Y;
        return new Box(0, bottom, Screen.Width, camera.WorldToScreen(varPortrait.AnchorBoardPositionTop.Position).Y);
    }
}
