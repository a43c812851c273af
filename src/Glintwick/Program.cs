using Glintwick.Desktop;
using Glintwick.Game;
using Glintwick.Platform;

return DesktopApp.Run("Glintwick", ScreenLayout.Portrait, () => GameScenes.Launch());
