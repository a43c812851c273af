using System.Text.Json;

namespace Glintwick.Game;

// The exchange with a promotion service, which the running game never starts.
public sealed partial class QV_main
{
    /// <summary>The query that asks the service for a promotion.</summary>
    public Dictionary<string, string> callAppInfo(string projectNameCode, string displayForm, string platform) =>
        new() { ["from"] = projectNameCode, ["display"] = displayForm, ["platform"] = platform, ["data"] = "json" };

    /// <summary>There is no service to send the query to, and so there are no pictures to keep.</summary>
    public void CallforCrosspromotion(Dictionary<string, string> query)
    {
    }

    public void SaveLargeImagefile()
    {
    }

    public void SaveSmallImagefile()
    {
    }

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
            return Json.Read(answer, GameJson.Records.JsonElementArray) is [{ ValueKind: JsonValueKind.Object } first, ..] ? first : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
