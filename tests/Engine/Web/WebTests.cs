namespace Sarvoki.Tests;

public class WebTests
{
    private static readonly TimeSpan Patient = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_download_that_fails_in_any_way_leaves_the_old_file()
    {
        using var world = new TestWorld();
        using var server = new ScriptedServer();
        string path = Path.Combine(App.DataFolder, "pack", "file");
        var limits = new WebLimits(Patient, Patient, Bytes: 8);
        (string Answer, WebLimits Limits, string? Error)[] cases =
        [
            (ScriptedServer.Http("good"), limits, null),
            (ScriptedServer.Http("gone", "404 Not Found"), limits, "404"),
            (ScriptedServer.Http("far too long"), limits, "longer than 8 bytes"),
            (ScriptedServer.Http("cut", length: 8), limits with { Silence = TimeSpan.FromSeconds(0.2) }, "too long"),
            ("", limits with { Total = TimeSpan.FromSeconds(0.2) }, "too long"),
            ("not http at all\r\n\r\n", limits, "invalid"),
        ];

        foreach ((string answer, WebLimits bounds, string? error) in cases)
        {
            server.Answer = answer;
            WebTransfer transfer = Finished(Web.Download($"http://{server.Address}/", path, bounds));

            Assert.Equal((error is null, false), (transfer.Error is null, transfer.WasCancelled));
            Assert.Contains(error ?? "", transfer.Error ?? "");
            Assert.Equal("good", File.ReadAllText(path));
        }
    }

    [Fact]
    public void A_probe_takes_any_answer_and_a_cancelled_transfer_says_so()
    {
        using var world = new TestWorld();
        using var server = new ScriptedServer { Answer = ScriptedServer.Http("", "500 Broken") };

        Assert.True(Finished(Web.Head($"http://{server.Address}/", Patient)).HasAnswer);
        Assert.False(Finished(Web.Head($"http://{TestServer.Unreachable}/", Patient)).HasAnswer);
        Assert.NotNull(Finished(Web.Get("file:///etc/hostname")).Error);

        server.Answer = "";
        WebTransfer waiting = Web.Get($"http://{server.Address}/");
        waiting.Cancel();
        Assert.True(Finished(waiting).WasCancelled);
    }

    private static WebTransfer Finished(WebTransfer transfer)
    {
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, Patient));
        return transfer;
    }
}
