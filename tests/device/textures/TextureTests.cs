/*
 * Tests the picture cache from both ends: TextureDownloader fills it from a loopback server, and
 * LoadTextureFromCache reads pictures back from files. The server notes each path it is asked for
 * and answers by name, with an empty body for /empty, a 404 for /gone and "bytes" for others.
 * Download and Load wrap the two calls and wait for them in the run.
 */
using System.Collections.Concurrent;
using LittlePizzeria.Playtest.Backend;
using ZeltoCore.Utils.Downloading;
using ZeltoCore.Utils.InternetConnection;
using ZeltoCore.Utils.LocalLoad;

namespace LittlePizzeria.Tests;

public sealed class TextureTests : IDisposable
{
    // The heads and tails of pictures of 3 by 2 pixels.
    private const string PngHead = "89504E470D0A1A0A0000000D494844520000000300000002";
    private const string PngTail = "0000000049454E44AE426082";
    private const string Jpeg = "FFD8" + "FFE000040000" + "FFC2000B080002000301011100" + "FFD9";

    /// <summary>
    /// A concurrent queue, as requests can be noted on another thread than the one the test runs
    /// on.
    /// </summary>
    private readonly ConcurrentQueue<string> _asked = [];
    private readonly LoopbackServer _server;

    public TextureTests() => _server = new LoopbackServer(request =>
    {
        _asked.Enqueue(request.Path);
        return new Reply(request.Path == "/empty" ? "" : "bytes", request.Path == "/gone" ? 404 : 200);
    });

    public void Dispose() => _server.Dispose();

    [Fact]
    public void APackIsFetchedOnceAndOnlyWhileOnline()
    {
        using var run = new TestRun();
        Download(run, "a", "b");
        // One line for each file of the pack, and no request to the server.
        Assert.Equal(["error network", "error network"], run.Take(LogLevel.Info));

        InternetChecker.Configure(ConnectionCheck.At(null));
        Download(run, "a", "b");
        Download(run, "a", "b");

        // The second pack finds the files in place and asks for nothing, so each path appears once
        // and in the order of the pack.
        Assert.Equal(["/a", "/b"], _asked);
        Assert.Equal("bytes", File.ReadAllText(PathOf("b")));
    }

    [Fact]
    public void AFailedDownloadLeavesNoFileAndDoesNotStopThePack()
    {
        using var run = new TestRun();
        InternetChecker.Configure(ConnectionCheck.At(null));
        // A directory under this name blocks the temporary file that the data is written to first,
        // which makes the write fail.
        Directory.CreateDirectory(PathOf("unwritable.new"));

        Download(run, "gone", "empty", "unwritable", "good");

        // GetFiles leaves directories out, so the blocking one does not count. PathOf("") is the
        // cache folder itself, because Path.Combine skips empty parts.
        Assert.Equal([PathOf("good")], Directory.GetFiles(PathOf("")));
        Assert.Collection(
            run.Take(LogLevel.Error),
            line => Assert.StartsWith($"url - {_server.Url}/gone\n error: ", line),
            line => Assert.Equal($"cant save data texture to {PathOf("empty")}", line),
            line => Assert.Contains(PathOf("unwritable"), line));
    }

    [Theory]
    [InlineData(PngHead + PngTail)]
    [InlineData(Jpeg)]
    public void ACachedPictureHasTheSizeOfItsFile(string hex)
    {
        using var run = new TestRun();
        Assert.Equal(new Vector2(3, 2), Load(run, hex)!.Bounds.Size);
    }

    /// <summary>
    /// A missing file, one that is no picture and ones that break off all end in the same
    /// exception, although no network is involved.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("3C68746D6C3E")]
    [InlineData(PngHead)]
    [InlineData("FFD8FFE0FFFF0000000000000000")]
    public void AMissingOrBadFileFails(string? hex)
    {
        using var run = new TestRun();
        Assert.Throws<HttpRequestException>(() => Load(run, hex));
    }

    [Fact]
    public void AnEmptyPathGivesNoPicture()
    {
        using var run = new TestRun();
        Assert.Null(run.Await(LoadTextureFromCache.GetTextureByPath("")));
        Assert.Equal(["empty load path"], run.Take(LogLevel.Warning));
    }

    private static string PathOf(string name) => Path.Combine(Host.DataFolder, "cache", name);

    /// <summary>
    /// Maps each target file to its address, so the names must be distinct. The downloader is new
    /// at each call and can know earlier downloads only from outside the instance.
    /// </summary>
    private void Download(TestRun run, params string[] names) =>
        run.Await(new TextureDownloader().StartLoadPack(names.ToDictionary(PathOf, name => $"{_server.Url}/{name}")));

    private static Picture? Load(TestRun run, string? hex)
    {
        // Null writes nothing, which leaves the file missing as long as the data folder is fresh.
        if (hex != null)
            AtomicFile.Write(PathOf("picture"), Convert.FromHexString(hex));
        return run.Await(LoadTextureFromCache.GetTextureByPath(PathOf("picture")));
    }
}
