/*
 * Checks that exceptions in the game are posted to a crash report backend, and that a bad backend
 * or bad settings harm neither the game nor the secrecy of the key. Launch writes the online
 * settings into an overlay folder and starts a game that reads them, with a Loopback server as the
 * backend. The server works in real time, so the tests step frames through Loopback.Await until a
 * request has arrived.
 */
using System.Text.Json;

namespace Glintwick.Tests;

public sealed class CrashReportTests : IDisposable
{
    private const string Key = "the-secret-rest-key";

    private readonly TempFolder settings = new();

    [Fact]
    public void EachExceptionIsPostedAndNothingElse()
    {
        using var backend = Loopback.Serving("{}");
        using var game = Launch(backend);
        // Sent first on purpose: if errors were posted too, it would turn up as the first report
        // below.
        Log.Error("only an error");
        // Thrown inside a callback that the game runs, so this covers exceptions nobody catches,
        // while the second one is passed to the log directly.
        game.Profile.After(0, () => throw new InvalidOperationException("crème"));
        Loopback.Await(game, () => backend.Requests.Count >= 1);
        Log.Exception(new TimeoutException("second"));
        Loopback.Await(game, () => backend.Requests.Count >= 2);

        var (head, body) = backend.Requests.First();
        Assert.Equal("POST /1/classes/CrashReport HTTP/1.1", head[0]);
        Assert.Contains("X-Parse-Application-Id: our-id", head);
        Assert.Contains($"X-Parse-REST-API-Key: {Key}", head);
        Assert.Contains(head, line => line.StartsWith("Content-Type: application/json"));
        Assert.Equal(
            "AppName AppVersion CCID Device DeviceUniqueKey ExceptionLog OS UID UserName".Split(' '),
            JsonDocument.Parse(body).RootElement.EnumerateObject().Select(field => field.Name));
        var reports = backend.Requests.Select(request => Json.Read(request.Body, GameJson.Records.LogJson)).ToList();
        // Characters outside ASCII arrive as question marks. The first exception was thrown and so
        // has a stack trace, while the second was only constructed and its text ends after the
        // message.
        Assert.StartsWith("Exception InvalidOperationException: cr?me\n   at ", reports[0].ExceptionLog);
        Assert.Equal("Exception TimeoutException: second\n", reports[1].ExceptionLog);
        Assert.All(reports, report => Assert.Equal(PlayerDataManager.GetDeviceID(), report.DeviceUniqueKey));
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("stalls")]
    [InlineData("babbles")]
    public void ABadBackendGoesUnnoticed(string how)
    {
        using var backend = Loopback.Misbehaving(how);
        using var game = Launch(backend);
        List<LogEntry> logged = [];
        Log.Exception(new TimeoutException());
        // Subscribed after the exception was logged, so the list holds only what is written from
        // then on, including anything about the failed delivery.
        Log.Written += logged.Add;
        // A refused connection never yields a request, so one frame has to do in that case.
        Loopback.Await(game, () => how == "refuses" || !backend.Requests.IsEmpty);

        game.Enter(1);
        game.Settle();
        Engine.Quit();
        // The one error is the exception itself. A failed delivery must not log another.
        Assert.Single(game.Host.Errors);
        Assert.DoesNotContain(logged, entry => entry.ToString().Contains(Key));
    }

    [Fact]
    public void MalformedSettingsLeaveTheGameOfflineAndKeepTheKeyOutOfTheLog()
    {
        // The bare t makes the JSON invalid right where the key stands, the spot a parser's
        // message is likely to quote. The warning still must not contain the key.
        File.WriteAllText(settings["online.json"], $$"""{ "CrashReportRestKey": t{{Key}} }""");
        using var game = new TestGame(new EngineOptions { ResourceOverlay = settings.Path });

        Assert.Null(Scenes.Find<LogReporterToParse>());
        Assert.DoesNotContain(Key, Assert.Single(game.Host.Warnings).Message);
    }

    public void Dispose() => settings.Dispose();

    private GameDriver Launch(Loopback backend)
    {
        var online = new OnlineSettings { CrashReportUrl = backend.Url, CrashReportAppId = "our-id", CrashReportRestKey = Key };
        File.WriteAllText(settings["online.json"], Json.Write(online, GameJson.Records.OnlineSettings));
        return new GameDriver(new EngineOptions { ResourceOverlay = settings.Path });
    }
}
