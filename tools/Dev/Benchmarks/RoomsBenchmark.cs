/*
 * Measures how a server process relays traffic among full rooms of simulated clients. Clients join
 * in batches on the calling thread, which serves every crowd until the newest room is ready. A
 * common start and end are then given to all clients, and each crowd gets a task of its own that
 * serves it through the play time. Figures are read only after those tasks have ended, so nothing
 * else is serving a client while its results are summed.
 */
using System.Diagnostics;

namespace Sarvoki.Dev;

/// <summary>
/// A full server in a process of its own, with every client on a socket of its own in this one. The relay time runs from
/// one client's sending to another's reading, so it includes the wait for the thread that serves both.
/// </summary>
internal static class RoomsBenchmark
{
    private const int RoomCount = 500;
    private const int RoomSize = 6;
    private const int RoomsArrivingTogether = 10;
    private const double PlaySeconds = 20;
    private const double SettleSeconds = 2;
    private const double LongestSetUpSeconds = 120;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Seconds on a steady clock with an arbitrary zero, so only differences between two readings
    /// mean anything.
    /// </summary>
    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [Benchmark]
    private static IEnumerable<(string, double)> Rooms()
    {
        using var folder = new TemporaryFolder();
        using GameProcess server = GameProcess.Serve(folder.Path);
        // With 8 processors this gives 4 crowds of 125 rooms, or 750 clients each; a single
        // processor still gets one.
        int threads = Math.Max(Environment.ProcessorCount / 2, 1);
        var random = new Random(1);
        List<CrowdClient>[] crowds = [.. Enumerable.Range(0, threads).Select(_ => new List<CrowdClient>())];
        // One deadline shared by all the set-up waits, not a fresh allowance for each.
        double giveUpAt = Now + LongestSetUpSeconds;

        for (int room = 0; room < RoomCount; room++)
        {
            List<CrowdClient> crowd = crowds[room % threads];
            for (int seat = 0; seat < RoomSize; seat++)
                crowd.Add(new CrowdClient(server.ServerAddress, $"Room {room}", RoomSize, random.NextDouble()));
            // Waits after rooms 0, 10, 20 and so on; a room is never split between crowds, so the
            // last six clients are the room just added.
            if (room % RoomsArrivingTogether == 0)
                Run(crowds, () => crowd[^RoomSize..].TrueForAll(client => client.IsReady) || Now > giveUpAt);
        }

        CrowdClient[] clients = [.. crowds.SelectMany(crowd => crowd)];
        Run(crowds, () => Array.TrueForAll(clients, client => client.IsReady) || Now > giveUpAt);
        double start = Now + SettleSeconds;
        foreach (CrowdClient client in clients)
            client.PlayBetween(start, start + PlaySeconds);
        // The loops run past the end of play by the settling time, so that late messages are still
        // read.
        Task.WaitAll(
            crowds.Select(crowd =>
                Task.Factory.StartNew(
                    () => Run([crowd], () => Now > start + PlaySeconds + SettleSeconds),
                    TaskCreationOptions.LongRunning
                )
            )
        );

        float[] delays = [.. clients.SelectMany(client => client.RelayMilliseconds)];
        Array.Sort(delays);
        const int others = RoomSize - 1;
        yield return ("clients", clients.Count(client => client.IsReady));
        yield return ("relay_ms_p50", delays[delays.Length / 2]);
        yield return ("relay_ms_p99", delays[(int)(delays.Length * 0.99)]);
        yield return ("streams_relayed", delays.Length);
        // Each stream sent is due at five others: 1000 sent and 4990 relayed make 10 lost.
        yield return ("lost_streams", clients.Sum(client => client.StreamsSent) * others - delays.Length);
        yield return ("lost_reliable", clients.Sum(client => client.CallsSent * others - client.CallsReceived));
        yield return ("server_rss_mb", server.PeakResidentBytes / BytesPerMegabyte);
        foreach (CrowdClient client in clients)
            client.Dispose();
    }

    private static void Run(List<CrowdClient>[] crowds, Func<bool> isDone)
    {
        while (!isDone())
        {
            foreach (List<CrowdClient> crowd in crowds)
                crowd.ForEach(static client => client.Serve());
            Thread.Sleep(1);
        }
    }
}
