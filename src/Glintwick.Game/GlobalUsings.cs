global using System.Numerics;
global using Glintwick.Platform;
