global using System.Numerics;
global using Glintwick.Game;
global using Glintwick.Platform;
global using MenuType = Glintwick.Editor.MapToolMainMenu.MenuType;
