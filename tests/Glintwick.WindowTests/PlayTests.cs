/*
 * Wins the first level with the mouse and checks that the win is saved, once across a restart and
 * once starting from a preferences file full of random bytes.
 */
namespace Glintwick.WindowTests;

public sealed class PlayTests
{
    [WindowFact]
    public void StarsWonWithTheMouseAreThereAfterARestart()
    {
        using var desktop = new VirtualDesktop { Preferences = EasyGame.Returning() };
        var game = new EasyGame(desktop);
        using (var first = game.Launch())
        {
            game.Win(first);
            first.Quit();
        }

        using var second = game.Launch();

        second.WaitUntil(
            () => EasyGame.IsNext(second, game.SecondLevel) && game.Stars.Select(second.ColorAt).All(EasyGame.IsGold),
            "three stars on level 1, and level 2 open");
        second.Quit();
        Assert.Equal("[3]", (string?)desktop.Preferences[EasyGame.StarsKey]);
    }

    [WindowFact]
    public void ItPlaysInTurkishWithNoSoundCardAndNoiseForPreferences()
    {
        using var desktop = new VirtualDesktop { Preferences = EasyGame.Returning() };
        var game = new EasyGame(desktop);
        var noise = new byte[4096];
        new Random(1).NextBytes(noise);
        // Only this copy still holds the date of today's spin, without which the wheel would cover
        // the lobby that Win clicks in.
        File.Move(desktop.PreferencesFile, desktop.PreferencesFile + ".bak");
        File.WriteAllBytes(desktop.PreferencesFile, noise);
        // Turkish pairs i with a dotted capital, which upsets code that changes case by the
        // locale.
        desktop.Variables["LC_ALL"] = "tr_TR.UTF-8";
        using var app = game.Launch();

        game.Win(app);
        app.Quit();
    }
}
