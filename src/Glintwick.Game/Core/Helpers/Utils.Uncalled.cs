using System.Text.Json;

namespace Glintwick.Game;

// Helpers that the running game has no use for at present.
public static partial class Utils
{
    /// <summary>A copy with one character replaced; an index past the end changes nothing.</summary>
    public static string StringReplaceAt(string value, int index, char newchar) =>
        index < value.Length ? $"{value[..index]}{newchar}{value[(index + 1)..]}" : value;

    public static Dictionary<string, object?> JsonToDict(string json) =>
        Json.Read(json, GameJson.Records.DictionaryStringJsonElement).ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => pair.Value.GetString(),
            _ => (object)pair.Value,
        });

    /// <summary>A form with a field for each value that isn't null. It is never empty.</summary>
    public static Dictionary<string, string> JsonToWWWForm(string json)
    {
        var form = JsonToDict(json).Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        return form.Count > 0 ? form : new() { ["this post is null"] = "0" };
    }

    public static bool IsEqualOrHighlIOSVersion(string targetVersion)
    {
        static (int, int, int) Read(string version)
        {
            int[] parts = [.. version.Split('.').Select(ParseIntOrZero), 0, 0];
            return (parts[0], parts[1], parts[2]);
        }

        string system = Device.OperatingSystem.Replace("iPhone OS ", "").Replace("iOS ", "");
        return system.Length > 0 && Read(system).CompareTo(Read(targetVersion)) >= 0;
    }

    public static void SetLayers(Node? node, Layer layer) => node?.Subtree().ForEach(part => part.Layer = layer);

    /// <summary>Plays each component tween of the object from its beginning.</summary>
    public static void ResetTweener(Node? node)
    {
        foreach (var tween in node?.GetAllInChildren<ComponentTween>().Where(tween => tween.Node == node) ?? [])
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public static void PlayChildrenParticleSystem(Node? node) =>
        node?.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Play());

    public static void RestartChildrenParticleSystem(Node? node)
    {
        node?.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Clear());
        PlayChildrenParticleSystem(node);
    }

    /// <summary>True where two or more widgets lie under a screen point.</summary>
    public static bool IsUGUIHit(Vector2 screenPos) => EventSystem.Current.Enabled && EventSystem.WidgetsAt(screenPos).Count > 1;

    public static void StartVibrate() => Device.Vibrate();

    /// <summary>No content is packed, so there is nothing to do.</summary>
    public static void CompressDirectory(string directory, string archive) { }

    /// <inheritdoc cref="CompressDirectory"/>
    public static void DecompressToDirectory(string archive, string directory) { }
}
