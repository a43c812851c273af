using System.Globalization;

namespace Glintwick.Editor;

/// <summary>The root of the level-test scene: a form for an automatic run over a range of levels.</summary>
public sealed class SceneLevelTestToolStart : SceneClass
{
    public Node ObjDoingLevelTestText = null!;

    static SceneLevelTestToolStart()
    {
        ResetValues();
        Engine.OnReset(ResetValues);
    }

    public static int TestStartLevel { get; private set; }

    public static int TestEndLevel { get; private set; }

    public static float TestTimeScale { get; private set; }

    /// <summary>How often each level is played.</summary>
    public static int TestPlayCount { get; private set; }

    /// <summary>When the run began, in epoch seconds; 0 until then.</summary>
    public static float TestStartUnixTime { get; private set; }

    /// <summary>The text for a run to show while it lasts.</summary>
    public static Node? DoingLevelTestText { get; private set; }

    public void OnValueChangedInputStartLevel(string text) => TestStartLevel = Utils.ParseIntOrZero(text);

    public void OnValueChangedInputEndLevel(string text) => TestEndLevel = Utils.ParseIntOrZero(text);

    public void OnValueChangedInputTimeScale(string text) => TestTimeScale =
        float.TryParse(text, CultureInfo.InvariantCulture, out float scale) && float.IsFinite(scale) ? scale : 0;

    public void OnPressTestStart()
    {
        if (TestStartLevel <= 0 || TestEndLevel < TestStartLevel || TestTimeScale <= 0)
            return;
        TestStartUnixTime = Utils.ConvertToTimestampDouble(Clock.Now);
        UIManager.Instance.ShowLoading();
    }

    protected override void OnStart() => (TestPlayCount, DoingLevelTestText) = (1, ObjDoingLevelTestText);

    private static void ResetValues() =>
        (TestStartLevel, TestEndLevel, TestTimeScale, TestPlayCount, TestStartUnixTime, DoingLevelTestText) =
            (1, 100, 3, 1, 0, null);
}

/// <summary>Marks the level-test scene.</summary>
public sealed class SceneLevelTestTool : Component;
