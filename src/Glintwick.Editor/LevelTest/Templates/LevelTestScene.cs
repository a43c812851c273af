/*
 * Builds the level-test form, wiring its fields and Start button to handlers on one
 * SceneLevelTestToolStart; typed values go into that component's static properties, which fill the
 * fields when the scene is built again.
 */
namespace Glintwick.Editor;

/// <summary>The level-test form.</summary>
public static class LevelTestScene
{
    public const string Name = "LevelTestTool";

    public static Node Build()
    {
        var root = new Node(Name);
        var form = root.Add<SceneLevelTestToolStart>();
        root.Add<SceneLevelTestTool>();
        EditorScene.AddBackdrop(root);

        var panel = root.AddChild(Canvas.Create("LevelTestForm", Depths.Lobby + 1)).Panel(0, 0, 440, 420, "widgets/panel-plum");
        // Value is set before Changed, so filling a field in can't call the handler.
        void Row(string label, float y, float value, Action<string> changed)
        {
            panel.LeftLabel(label, -160, y, 180, 22);
            var field = panel.Field(label, 100, y, 120, ended: null, length: 6, height: 38);
            (field.Value, field.Changed) = ($"{value}", changed);
        }

        panel.Title("Level test", 38, 0, 156, 360);
        Row("First level", 84, SceneLevelTestToolStart.TestStartLevel, form.OnValueChangedInputStartLevel);
        Row("Last level", 32, SceneLevelTestToolStart.TestEndLevel, form.OnValueChangedInputEndLevel);
        Row("Time scale", -20, SceneLevelTestToolStart.TestTimeScale, form.OnValueChangedInputTimeScale);
        panel.Button("Start", 0, -110, 240, form.OnPressTestStart);
        // The form's OnStart publishes this node as DoingLevelTestText, so it must be assigned by
        // then.
        form.ObjDoingLevelTestText = panel.Label("Testing levels...", 0, -172, 360, 18, Theme.Lilac).Node;
        form.ObjDoingLevelTestText.Active = false;
        return root;
    }
}
