namespace Glintwick.Bake;

/// <summary>A fault in the art, with the file to look in.</summary>
internal sealed class BakeException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}
