/*
 * Checks how WebRequestSender turns replies into objects, null or exceptions, using loopback
 * servers for real HTTP traffic. A reply that arrives with a good status but an unreadable body
 * gives null, while a status of 400 or more throws. The last test feeds the lenient JSON reader
 * random input directly, without a server.
 */
using CsCheck;
using LittlePizzeria.Playtest.Backend;
using Pizza.Runtime.Network;
using Pizza.Runtime.User;
using ZeltoCore.Utils;

namespace LittlePizzeria.Tests;

public sealed class WebRequestSenderTests
{
    [Fact]
    public void OnlyAFailedRequestFails()
    {
        // Posts come back unchanged with status 200 and other methods get 404, so one server
        // serves both the parsing cases and the failing one.
        using var echo = new LoopbackServer(request => new Reply(request.Body, request.Method == "POST" ? 200 : 404));
        using var run = new TestRun();
        var sender = new WebRequestSender();

        // "many" is no number, so Code stays 0, yet the rest is still read: the lower-case
        // "message" fills Message, and the accented letter survives the round trip.
        var partly = run.Await(sender.PostRequest<ErrorData>(echo.Url, """{"Code": "many", "message": "é"}"""));

        Assert.True(partly is { Code: 0, Message: "é" });
        Assert.Null(run.Await(sender.PostRequest<ErrorData>(echo.Url, "<html>")));
        Assert.Null(run.Await(sender.PostRequest<ErrorData>(echo.Url, "")));
        Assert.Throws<HttpRequestException>(() => run.Await(sender.GetRequest<ErrorData>(echo.Url)));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(302, true)]
    [InlineData(399, true)]
    [InlineData(400, false)]
    [InlineData(500, false)]
    public void AnAnswerBelow400IsASuccess(int status, bool isSuccess)
    {
        using var server = new LoopbackServer(_ => new Reply("""{"Code": 7}""", status));
        using var run = new TestRun();
        var sender = new WebRequestSender();

        if (isSuccess)
            Assert.Equal(7, run.Await(sender.GetRequest<ErrorData>(server.Url))?.Code);
        else
            Assert.Throws<HttpRequestException>(() => run.Await(sender.GetRequest<ErrorData>(server.Url)));
    }

    [Fact]
    public void NoGarbageMakesTheDecoderFailOrHang()
    {
        string[] pieces =
        [
            "{", "}", "[", "]", ",", ":", "\"", "1e999", "null", "x", "\"Data\":", "\"Error\":", "\"Code\":",
            "{\"Data\":{\"ZeltoAuthAccount\":{", "\"EmailAuths\":[", "\"CreatedAt\":", "\"DeletedAt\":",
        ];

        // A sample joins up to 12 random pieces, mostly into broken JSON. The result is dropped
        // because an exception is what fails the sample.
        Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 12].Sample(
            soup => { LenientJson.Read<NetworkModel.Response<UserModel>>(string.Concat(soup)); }, iter: 5000);
    }
}
