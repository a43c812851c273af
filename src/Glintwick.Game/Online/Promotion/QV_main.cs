using System.Text.Json;

namespace Glintwick.Game;

/// <summary>Which of our other games is being promoted. No promotion service is attached, so none ever becomes ready.</summary>
public sealed class QV_main : Component
{
    private static QV_main? _instance;

    public static QV_main instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<QV_main>() ?? Scenes.Root.AddChild("CallBannerInofo").Add<QV_main>();

    /// <summary>The promotion's data and pictures have arrived.</summary>
    public bool isCrossPromotionSuceess { get; set; }

    public Sprite? QV_LageBanner { get; set; }

    public Sprite? QV_SmallIcon { get; set; }

    public string TargetProjectCode { get; private set; } = "";

    public string TargetAppUrl { get; private set; } = "";

    public string TargetSmallIconUrl { get; private set; } = "";

    public string TargetLargeBannerUrl { get; private set; } = "";

    /// <summary>There is a promotion to show.</summary>
    public bool IsReady => isCrossPromotionSuceess && QV_LageBanner is not null;

    /// <summary>The query that asks the service for a promotion.</summary>
    public Dictionary<string, string> callAppInfo(string projectNameCode, string displayForm, string platform) =>
        new() { ["from"] = projectNameCode, ["display"] = displayForm, ["platform"] = platform, ["data"] = "json" };

    /// <summary>Takes the answer's first promotion. An empty or malformed answer withdraws the present one.</summary>
    public void jsonParsingForCrossPromotion(string resultData)
    {
        if (FirstPromotion(resultData) is not { } promotion)
        {
            isCrossPromotionSuceess = false;
            return;
        }

        TargetProjectCode = Text("destination_app");
        TargetAppUrl = Text("store_url");
        TargetSmallIconUrl = Text("icon_url");
        TargetLargeBannerUrl = Text("image_url");

        string Text(string key) => promotion.TryGetProperty(key, out var value) ? value.ToString() : "";
    }

    private static JsonElement? FirstPromotion(string answer)
    {
        try
        {
            return Json.Read<JsonElement[]>(answer) is [{ ValueKind: JsonValueKind.Object } first, ..] ? first : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
