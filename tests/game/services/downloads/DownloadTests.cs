/*
 * Runs the image and text download helpers against the test server that ServerTest supplies, with
 * a cache folder on disk. The first two tests check the pure mapping from an address to a cache
 * file name. The others start the game first, because loading needs its running frames, and then
 * judge a download by three traces: what the callback received, which files exist, and how many
 * requests reached the server. That last count is what tells a cached answer from a fetched one.
 */
namespace Tarrowfell.Tests.Services;

public sealed class DownloadTests : ServerTest
{
    /// <summary>
    /// The stem is the base64 of the address without a known picture extension: "abc" gives YWJj.
    /// In "a.b" the ending is no such extension, so the whole address is encoded and the type picks
    /// .txt. "???" would give "Pz8/", so the slash must become an underscore to stay a file name.
    /// </summary>
    [Theory]
    [InlineData("abc.png", 1, "YWJj.png")]
    [InlineData("abc.jpeg", 0, "YWJj.jpeg")]
    [InlineData("abc", 1, "YWJj.jpg")]
    [InlineData("a.b", 0, "YS5i.txt")]
    [InlineData("???", 2, "Pz8_.dat")]
    public void A_cache_name_is_the_address_in_base64(string url, int type, string name) =>
        Assert.Equal(name, ImageLoader.url2nameData(url, type));

    [Fact]
    public void An_address_that_makes_no_safe_name_is_hashed()
    {
        // The last address has 309 characters before its extension, which base64 would stretch to
        // 412, beyond the 255 that common file systems allow in a name.
        string[] addresses =
        [
            "http://x.io/a",
            "http://x.io/b",
            "http://x/a.\\b",
            "http://x/a.b?c",
            $"http://x/{new string('a', 300)}.png",
        ];
        var names = addresses.Select(url => ImageLoader.url2nameData(url, 1)).ToList();

        Assert.All(names, name => Assert.Matches("^[0-9a-f]{64}\\.jpg$", name));
        Assert.Distinct(names);
    }

    [Fact]
    public void Pictures_load_in_turn_past_failures_and_then_come_from_the_cache()
    {
        Server
            .On("/good.png", Reply.Picture(3, 2, red: 9))
            .On("/garbage.png", Reply.Text("no picture"))
            .On("/endless.png", Reply.Endless)
            .On("/huge.png", Reply.Picture(5000, 1));
        Start();
        List<Sprite> delivered = [];
        // The good picture comes last on purpose: it arrives only if the four failures before it
        // neither stop the queue nor call back themselves.
        foreach (var name in new[] { "missing", "garbage", "endless", "huge", "good" })
            ImageLoader.loadImageTexture($"{Server.Url}/{name}.png", 1, 1, delivered.Add);
        Game.Play(0.2f);
        Assert.Single(delivered);
        Assert.Single(Directory.GetFiles(DownLoadUtil.pathCache()));

        ImageLoader.LoadImageSprite($"{Server.Url}/good.png", 1, 1, delivered.Add);
        // No frame is played after the second load, so a cached picture has to be delivered before
        // the call returns.
        Assert.Equal(new Rect(0, -2, 3, 2), delivered[1].ViewBox);
        Assert.Equal(delivered[0].Pixels, delivered[1].Pixels);
        Assert.Single(Server.RequestsTo("/good.png"));
    }

    [Fact]
    public void A_cached_file_that_does_not_decode_is_fetched_again()
    {
        Server.On("/icon.png", Reply.Picture(4, 4));
        Start();
        var url = $"{Server.Url}/icon.png";
        // The file has the expected cache name but holds just the first 40 bytes of a picture, so
        // finding it is not enough: decoding must fail and lead to a new request.
        WholeFile.Write(
            DownLoadUtil.CacheFileOf(url, DownLoadUtil.ImageData),
            Reply.Picture(4, 4).Body[..40]
        );

        Assert.Equal(
            new Vector2(4),
            AnswerTo<Sprite>(answer => ImageLoader.loadImageTexture(url, 1, 1, answer.Invoke)).Size
        );
    }

    [Fact]
    public void A_file_is_written_whole_or_not_at_all()
    {
        Server.On("/note", Reply.Text("first"));
        Start();
        var (url, file) = ($"{Server.Url}/note", FileHandler.DataPath("files/note.txt"));
        int Download(string path) =>
            AnswerTo<int>(answer => DownLoadUtil.downloadText(url, path, answer.Invoke));

        // The calls run from left to right. The third creates the file that the fourth then
        // misuses as a folder, which makes the write fail with -1.
        Assert.Equal(
            [1, 1, 1, -1],
            [Download(""), Download(""), Download(file), Download(Path.Combine(file, "below"))]
        );
        Assert.Equal(3, Server.RequestsTo("/note").Count);
        Server.On("/note", Reply.Endless);
        Assert.Equal(-1, Download(file));
        // The failed download leaves the earlier text in place and no partial file beside it.
        Assert.Equal(
            "first",
            File.ReadAllText(Assert.Single(Directory.GetFiles(FileHandler.DataPath("files"))))
        );
    }
}
