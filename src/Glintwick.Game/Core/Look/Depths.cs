namespace Glintwick.Game;

/// <summary>The depth of every camera, back to front.</summary>
public static class Depths
{
    public const int Backdrop = -20;
    public const int Board = -10;
    public const int BoardMask = -8;
    public const int Display = -6;
    public const int BoardEffects = -4;
    public const int Lobby = 0;
    public const int CoinBarUnderPopups = 1;
    public const int Popups = 10;
    public const int CoinBarOverPopups = 13;
    public const int Fireworks = 14;
    public const int Banners = 16;
    public const int SceneFade = 20;
    public const int Advertisements = 30;

    /// <summary>Over the tip banner along the bottom, which matters less.</summary>
    public const int Notices = 32;
}
