/*
 * Tests the HTTP side of the game: rankings, mail, player upload, web time, general posts and the
 * stored log. Requests are started through the game's singletons, and their callbacks run in a
 * later frame, so a test plays frames or uses AnswerTo() to wait for the answer. The received
 * requests show what was sent, and the log lines show the warning for a failure. A failed request
 * still answers its caller, with null or with false and -1.
 */
namespace Tarrowfell.Tests.Services;

public sealed class ServerClientTests : ServerTest
{
    private const string Api = "/api/quarnling/";

    [Fact]
    public void Requests_reach_the_server_with_their_paths_and_queries()
    {
        Start(() => Prefs.SetString("PlayerId", "p1"));
        var ranks = GetPlayerInfo.Instance;
        // The four rankings share one signature, so they can be asked in a loop. The second
        // argument selects between two forms of the query, which differ in the order of their
        // parameters.
        Action<int, int, Action<PlayerDataRank?>?>[] kinds =
        [
            ranks.GetRankLevel,
            ranks.GetRankPower,
            ranks.GetRankSurvival,
            ranks.GetRankBossMode,
        ];
        foreach (var ask in kinds)
        {
            ask(2, 0, null);
            ask(2, 1, null);
        }
        GetMailData.Instance.GetData(null);
        // The player has no name yet, so the upload is dropped and its callback is not called
        // either. With the name set below, the same call sends a request.
        PushPlayerInfo.Instance.PushData(1, 1, _ => Assert.Fail("A player without a name is not uploaded."));
        GameRes.PlayerName = "Lê & co";
        PushPlayerInfo.Instance.PushData(7, 900, null);
        Game.Frame();

        string[] paths =
        [
            "rankbylevel",
            "rankbypower",
            "rankbyhighscore/ranksurvival",
            "rankbyhighscore/rankbossmode",
        ];
        // Four paths in two forms make eight targets, and mail and upload add two. A set is used
        // because the order of arrival does not matter. The name is escaped as UTF-8, so "ê"
        // becomes %C3%AA.
        HashSet<string> expected =
        [
            .. paths.Select(path => $"{path}?page=2&userid=p1&country=us"),
            .. paths.Select(path => $"{path}?country=us&page=2&userid=p1"),
            "allmails?userid=p1&country=us",
            "savedata?level=7&power=900&platform=ANDROID&name=L%C3%AA%20%26%20co&userid=p1&country=us",
        ];
        var received = Server
            .Requests.Where(request => request.Path.StartsWith(Api, StringComparison.Ordinal))
            .ToList();
        Assert.Equal(expected, received.Select(request => request.Target[Api.Length..]).ToHashSet());
        // The parameters travel in the query even though the method is POST, so the body stays
        // empty.
        Assert.All(received, request => Assert.Equal(("POST", ""), (request.Method, request.Body)));
    }

    [Fact]
    public void Without_a_country_code_requests_name_the_default_country()
    {
        // The locale "en" names a language without a region, so there is no country to send. The
        // other options of the server are kept, or the requests would not reach it.
        Start(Server.Options with { Locale = "en", Prepare = () => Prefs.SetString("PlayerId", "p 2") });
        GetMailData.Instance.GetData(null);
        GetPlayerInfo.Instance.GetRankPower(0, 1, null);
        Game.Frame();

        Assert.Equal(
            ["allmails?userid=p%202&country=default", "rankbypower?country=default&page=0&userid=p%202"],
            Server
                .Requests.Select(request => request.Target)
                .Where(target => target.StartsWith(Api, StringComparison.Ordinal))
                .Select(target => target[Api.Length..])
                .Order()
        );
    }

    [Fact]
    public void Requests_of_one_millisecond_each_get_their_own_reply()
    {
        // The reply repeats the target of its request as the name, which reveals whether an answer
        // went to the wrong caller.
        Server.On(
            Api + "rankbylevel",
            request =>
                Reply.Json(new { data = new[] { new { name = request.Target, country = (string?)null } } })
        );
        Start();
        var rows = new Infor?[2];
        GetPlayerInfo.Instance.GetRankLevel(0, 0, rank => rows[0] = rank!.data[0]);
        // Both requests start before a frame is played, so the clock shows the same time for them
        // and cannot tell them apart.
        GetPlayerInfo.Instance.GetRankLevel(1, 0, rank => rows[1] = rank!.data[0]);
        Game.Frame();

        Assert.Contains("page=0", rows[0]!.name);
        Assert.Contains("page=1", rows[1]!.name);
        // The reply has null for the country, which arrives as an empty string.
        Assert.Equal("", rows[0]!.country);
    }

    [Fact]
    public void Every_bad_reply_is_answered_once_with_nothing_and_warned_of_once_with_its_cause()
    {
        Start();
        // Each reply is paired with a part of the warning it must cause. "null" is valid JSON but
        // holds no data, and 50,000 opening brackets nest too deeply to parse.
        foreach (
            var (reply, cause) in new[]
            {
                (Reply.Error(500), "HTTP/1.1 500"),
                (Reply.Endless, $"longer than {ReplyBody.MaxBytes} bytes"),
                (new Reply(200, new byte[50 << 20]), $"longer than {ReplyBody.MaxBytes} bytes"),
                (Reply.Text("<html>"), "not the expected JSON"),
                (Reply.Text("null"), "not the expected JSON"),
                (Reply.Text("""{"data":7}"""), "not the expected JSON"),
                (Reply.Text(new string('[', 50_000)), "not the expected JSON"),
            }
        )
        {
            Server.On(Api + "rankbypower", reply);
            // Clearing the log makes the single warning below belong to this reply and not to an
            // earlier one.
            Game.LogLines.Clear();
            Assert.Null(
                AnswerTo<PlayerDataRank?>(answer => GetPlayerInfo.Instance.GetRankPower(0, 0, answer))
            );
            Assert.Contains(cause, Assert.Single(Warnings(Api + "rankbypower")));
        }
    }

    [Fact]
    public void A_callback_that_throws_is_not_called_again()
    {
        Server.On(Api + "allmails", Reply.Json(new { status = 1 }));
        Start();
        var calls = 0;
        // The count goes up before the exception is thrown. If the failure were treated as a bad
        // reply and answered again, the frames played afterwards would raise it to 2.
        GetMailData.Instance.GetData(_ => throw new InvalidOperationException($"Call {++calls}"));

        Assert.Throws<DriverException>(() => Game.Frame());
        Game.Play(0.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_stalled_ranking_gives_up_after_fifteen_seconds_while_the_game_goes_on()
    {
        Server.On(Api + "rankbylevel", Reply.Stall);
        Start();
        // The driver would otherwise wait in each frame for a reply that does not come.
        Game.WaitsForBackgroundWork = false;
        List<PlayerDataRank?> answers = [];
        GetPlayerInfo.Instance.GetRankLevel(0, 0, answers.Add);

        Game.Play(14.9f);
        Assert.Empty(answers);
        // 14.9 + 0.2 = 15.1 seconds, just past the limit. Waiting is switched on again so that the
        // next frame sees the request end and delivers the answer.
        Game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Game.WaitsForBackgroundWork = true;
        Game.Frame();
        Assert.Null(Assert.Single(answers));
        Assert.Contains("timeout", Assert.Single(Warnings(Api + "rankbylevel")));
    }

    [Fact]
    public void With_no_address_set_requests_fail_in_the_next_frame()
    {
        // Plain options name no server. The requests fail without being sent, so the answers come
        // but no warning is logged.
        Start(new DriverOptions());
        Assert.Null(AnswerTo<MailData?>(GetMailData.Instance.GetData));
        Assert.Equal((false, -1), AskTime());
        Assert.DoesNotContain(
            Game.LogLines,
            line => line.StartsWith("The request to", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_server_that_is_down_fails_every_request_once()
    {
        Start();
        // The server goes down after the start, so the game has an address and tries it. Each of
        // the three paths then gets one warning, which also rules out silent retries.
        Server.Dispose();

        Assert.Null(AnswerTo<MailData?>(GetMailData.Instance.GetData));
        Assert.Null(AnswerTo<PlayerDataRank?>(answer => GetPlayerInfo.Instance.GetRankLevel(0, 1, answer)));
        Assert.Equal((false, -1), AskTime());
        Assert.All(
            new[] { Api + "allmails", Api + "rankbylevel", LoopbackServer.TimePath },
            path => Assert.Single(Warnings(path))
        );
    }

    [Fact]
    public void Web_time_is_local_time_and_a_bad_date_is_a_failure()
    {
        Start();
        Game.Clock.SetLocalTimeZone(Zones.Plus7);
        Server.WithTime(DateTimeOffset.FromUnixTimeSeconds(1000));
        // 1000 seconds are 1,000,000 milliseconds, and the zone adds seven hours, 25,200,000
        // milliseconds.
        Assert.Equal((true, 1_000_000 + 25_200_000), AskTime());

        // A null date stands for a reply without that header. The warning for an unreadable date
        // quotes its text.
        foreach (var (date, cause) in new[] { (null, "no date"), ("yesterday", "\"yesterday\"") })
        {
            Server.On(LoopbackServer.TimePath, Reply.Text("") with { Date = date });
            Game.LogLines.Clear();
            Assert.Equal((false, -1), AskTime());
            Assert.Contains(cause, Assert.Single(Warnings(LoopbackServer.TimePath)));
        }
    }

    [Fact]
    public void Bodies_are_sent_in_their_forms_and_a_cached_reply_saves_a_request()
    {
        Server.On("/echo", request => Reply.Text($"{request.Headers["Content-Type"]} {request.Body}"));
        Start();
        var (api, url) = (ApiManager.Instance, $"{Server.Url}/echo");
        var file = FileHandler.DataPath("note.txt");
        File.WriteAllText(file, "file text");
        // Passes on the text and drops the success flag, so the expected strings alone decide.
        string Echo(Action<Action<bool, string>> post) =>
            AnswerTo<string>(answer => post((_, text) => answer(text)));

        // The overload decides the form of the body: bytes go out as JSON, dictionaries of fields
        // and files as multipart, and a string as an escaped form value.
        Assert.Equal("application/json {}", Echo(result => api.postRequest(url, "{}"u8.ToArray(), result)));
        Assert.Matches(
            "(?s)^multipart/form-data.*name=who.*me.*filename=note.txt.*file text",
            Echo(result => api.postRequest(url, new() { ["who"] = "me" }, new() { ["note"] = file }, result))
        );
        Assert.Equal(
            "application/x-www-form-urlencoded a+%26",
            Echo(result => api.postRequest(url, "a &", result, isCache: true))
        );
        // The earlier reply to "a &" comes back although the body now differs, so the cache goes
        // by something other than the body. Four posts therefore cost three requests.
        Assert.EndsWith("a+%26", Echo(result => api.postRequest(url, "other", result, isgetCache: true)));
        Assert.Equal(3, Server.RequestsTo("/echo").Count);
    }

    [Fact]
    public void Stored_log_entries_are_sent_again_until_confirmed_or_too_old()
    {
        // Status 1 confirms an entry. The text "refused" gets 0 and so has to stay in the file.
        Server.On("/log", request => Reply.Json(new { status = request.Body == "refused" ? 0 : 1 }));
        Start();
        var (file, now) = (FileHandler.DataPath("log.dat"), SdkUtil.systemCurrentMiliseconds());
        // Builds one line of the log file: time, number of tries, address and text, joined by
        // ";s;". The time is fixed once per test, so a line can be compared exactly later on.
        string Line(int hoursOld, int tries, string text) =>
            $"{now - hoursOld * 3_600_000L};s;{tries};s;{Server.Url}/log;s;{text}";
        // The game is stopped before its file is replaced, so that it reads the new content at
        // launch and cannot write over it.
        Game.Quit();
        // An entry is given up only when it is both old and often tried. 73 hours with 4 tries is
        // dropped, but 500 hours with 3 tries and 71 hours with 4 are sent. The two malformed
        // lines are skipped.
        File.WriteAllLines(
            file,
            [
                Line(73, 4, "given up"),
                "garbage",
                "x;s;y;s;z;s;w",
                Line(500, 3, "{\"a\":1}"),
                Line(71, 4, "second"),
                Line(1, 0, "refused"),
                Line(1, 0, "behind"),
            ]
        );

        Game.Launch();
        Game.Play(6.5f);
        // Sending begins some seconds after launch: nothing has gone out at 6.5 seconds, but it
        // has by 8.
        Assert.Empty(Server.RequestsTo("/log"));
        Game.Play(1.5f);
        // The refused entry stops the queue, so "behind" is not sent in this round.
        Assert.Equal(
            ["%7B%22a%22%3A1%7D", "second", "refused"],
            Server.RequestsTo("/log").Select(request => request.Body)
        );
        // The refused entry keeps its time and its place and has its tries raised from 0 to 1. The
        // one behind it is unchanged.
        Assert.Equal([Line(1, 1, "refused"), Line(1, 0, "behind")], File.ReadAllLines(file));

        Server.On("/log", Reply.Json(new { status = 1 }));
        // With everything confirmed now, the next launch empties the file.
        Game.Restart();
        Game.Play(8);
        Assert.Empty(File.ReadAllLines(file));
    }

    private List<string> Warnings(string path) =>
        [
            .. Game.LogLines.Where(line =>
                line.StartsWith($"The request to {path} failed: ", StringComparison.Ordinal)
            ),
        ];

    /// <summary>
    /// Joins the two arguments of the callback into one tuple, as AnswerTo() waits for a single
    /// value.
    /// </summary>
    private (bool, long) AskTime() =>
        AnswerTo<(bool, long)>(answer => ApiManager.Instance.getTimeOnline((ok, time) => answer((ok, time))));
}
