/*
 * Checks the requests the game sends to its servers and what becomes of the replies. Traffic takes
 * the place of the transport and keeps each command, so a test can read the packed text, the
 * address and the key, and answer when it chooses. The first tests cover the way out, from packing
 * and numbering to addresses and fields, and the later ones the way back, from the raw reply to
 * the caller's completion.
 */
using System.Text.Json;

namespace Glintwick.Tests;

public sealed class CommandTests : IDisposable
{
    /// <summary>
    /// These fields lead every packed request below. The cases list only what follows them.
    /// </summary>
    private const string BaseFields = "device device_id userversion signed_key access_token order zip";

    private readonly TestGame game = new();
    private readonly Traffic traffic = new();

    public CommandTests() => traffic.Listen();

    [Fact]
    public void ALevelStartIsPackedWithItsSenderAndNumbered()
    {
        NetRequestLevelClearRateLog.RequestLevelStart(12);
        // This form is made but not sent, yet it uses up key 2. That is why the resume command is
        // expected to carry 3 although it is only the second one sent.
        WebCommand<ResPacketBase>.MakeForm(
            "never pushed", new ReqPacketBase(), GameJson.Records.ReqPacketBase, GameJson.Records.ResPacketBase);
        NetRequestResume.Request();

        // The second literal starts with a space because a quote directly after the opening three
        // would lengthen the delimiter. TrimStart applies to that literal alone and removes the
        // space again.
        Assert.Equal(
            $$"""{"device":"android","device_id":"{{PlayerDataManager.GetDeviceID()}}","userversion":"100000","""
            + """ "signed_key":null,"access_token":null,"order":0,"zip":0,"gid":12}""".TrimStart(),
            traffic.Commands[0].RequestString);
        Assert.Equal(
            [("game_start", 1, 10f), ("resume", 3, 10f)], traffic.Commands.Select(c => (c.URL, c.CommandKey, c.TimeOut)));
    }

    [Fact]
    public void EveryRequestGoesToItsServerWithItsFieldsInOrder()
    {
        (NetworkManager.Instance.URL, NetworkManager.Instance.MapToolURL) = ("game/", "levels/");
        // The two base addresses differ so that a request sent to the wrong server shows up.
        // Loading and saving of games and maps goes to the map tool's address, the rest to the
        // game's.
        var level = new MapData(1);
        (Action Send, string Url, string Fields)[] cases =
        [
            (() => NetRequestLevelClearRateLog.RequestLevelClear(1), "game/game_end", "gid"),
            (() => NetRequestLanguage.Request("KR", null), "game/m_json_lang.php", "lang"),
            (() => NetRequestLoadGameTable.RequestCheckTableVersion(null), "game/game_data", "data_info patch"),
            (() => NetRequestLoadGameData.Request(null), "levels/load_game?is_mobile=m", "ab_test"),
            (() => NetRequestLoadMapData.Request(7, null), "levels/load_map?is_mobile=m", "ab_test gid"),
            (() => NetRequestSaveGameData.Request(new(level), null), "levels/save_game?is_mobile=m",
                "ab_test collect_data game_mode gid map_count map_mode move_count res_level res_star "
                + "star_point_1 star_point_2 star_point_3 type"),
            (() => NetRequestSaveMapData.Request(new(1, 1, level.target, level.CurrentMapBoardData), null),
                "levels/save_map?is_mobile=m", "ab_test board_data drop drop_block_prob gid map_param mid moving way rotation"),
            (() => NetRequestSaveMapData.RequestClearAllMap(new(7), null), "levels/save_map?is_mobile=m", "ab_test del gid mid"),
        ];
        foreach (var (send, url, fields) in cases)
        {
            send();
            var packed = JsonDocument.Parse(traffic.Commands[^1].RequestString!).RootElement;
            Assert.Equal(url, traffic.Commands[^1].URL);
            // The names are compared as one joined string, so a missing, extra or misplaced field
            // fails the case.
            Assert.Equal($"{BaseFields} {fields}", string.Join(' ', packed.EnumerateObject().Select(field => field.Name)));
        }

        // Looks at the last case of the table, the clearing of all maps for level 7, so that case
        // has to stay last.
        Assert.EndsWith("\"ab_test\":\"a\",\"del\":1,\"gid\":7,\"mid\":999999}", traffic.Commands[^1].RequestString);
    }

    [Fact]
    public void ACompletionRunsOnlyWhenTheTransportAnswers()
    {
        List<int?> received = [];
        for (int i = 0; i < 3; i++)
            NetRequestLoadGameData.Request(response => received.Add(response?.game[0].gid));
        // Running past the default timeout without an answer must not complete anything: the game
        // leaves the timeout to the transport.
        game.Host.Run(WebCommandBase.DefaultTimeout + 1);
        Assert.Empty(received);

        traffic.Commands[0].Answer("""{"game":[{"gid":4}]}""");
        // Text that cannot be parsed and a null answer both run the completion with null, so
        // callers have to handle a null response.
        traffic.Commands[1].Answer("rubbish");
        traffic.Commands[2].Answer(null);
        Assert.Equal([4, null, null], received);
    }

    /// <summary>
    /// The result is compared with regard to case, so "Success" is dropped just as a reply without
    /// any result is. A reply with only crypt_fail is still delivered, and a good one is lost if
    /// its receiver has been destroyed.
    /// </summary>
    [Theory]
    [InlineData("""{"m_SPEC_LANG":{"result":"success"}}""", false, true)]
    [InlineData("""{"m_SPEC_LANG":{"result":"success"}}""", true, false)]
    [InlineData("""{"m_SPEC_LANG":{"result":"Success"}}""", false, false)]
    [InlineData("{}", false, false)]
    [InlineData("""{"crypt_fail":1}""", false, true)]
    public void AnErrorOrADestroyedReceiverGetsNoReply(string reply, bool isDestroyed, bool isDelivered)
    {
        var receiver = Scenes.Root.AddChild("Receiver").Add<Receiver>();
        NetRequestLanguage.Request("EN", receiver.Receive);
        if (isDestroyed)
            receiver.Node.Destroy();

        traffic.Commands[0].Answer(reply);
        Assert.Equal(isDelivered, receiver.Response is not null);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Receive is passed as a method of this component, so the completion's target is an object
    /// that can be destroyed together with its node. A lambda over a local would not offer that.
    /// </summary>
    private sealed class Receiver : Component
    {
        public ResPacketLanguage? Response { get; private set; }

        public void Receive(ResPacketLanguage? response) => Response = response;
    }
}
