using Microsoft.Xna.Framework;

using var window = new EmptyWindow();
window.Run();

/// <summary>What the game's start-up and memory are held against: a window of its size with nothing in it.</summary>
internal sealed class EmptyWindow : Game
{
    public EmptyWindow() =>
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 547, PreferredBackBufferHeight = 972 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);
}
