/*
 * Serves scripted HTTP answers from background tasks. The constructor starts the listener and the
 * Serve loop; Serve picks an answer for each connection and hands both to Answer, which reads the
 * request head, writes and closes. Status, Body and Stall build the answers as delegates that run
 * later. The tasks share m_stop, which ends them on Dispose, and m_requests, which the test's
 * thread can read while Serve counts.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quib.Tests;

/// <summary>
/// An HTTP server on the loopback address for one test: the nth connection gets the nth answer, and the last goes on.
/// Every answer closes its connection, so that each request comes on a new one.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address reads once the listener has started.
    /// </summary>
    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource m_stop = new();
    readonly Func<NetworkStream, CancellationToken, Task>[] m_answers;
    int m_requests;

    public LoopbackServer(params Func<NetworkStream, CancellationToken, Task>[] answers)
    {
        m_answers = answers;
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    public int Requests => Volatile.Read(ref m_requests);

    public string Address(string path) => $"http://127.0.0.1:{((IPEndPoint)m_listener.LocalEndpoint).Port}/{path}";

    public static Func<NetworkStream, CancellationToken, Task> Status(int code, string reason) =>
        (stream, stop) =>
            Write(stream, $"HTTP/1.1 {code} {reason}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", [], stop);

    public static Func<NetworkStream, CancellationToken, Task> Body(byte[] body) =>
        (stream, stop) => Write(stream, Headers(body.Length), body, stop);

    /// <summary>Sends half of the body, and then nothing until the client gives up.</summary>
    public static Func<NetworkStream, CancellationToken, Task> Stall(byte[] body) =>
        async (stream, stop) =>
        {
            // The header promises the whole length, so the client goes on waiting for the rest.
            await Write(stream, Headers(body.Length), body[..(body.Length / 2)], stop);
            await Task.Delay(Timeout.Infinite, stop);
        };

    public void Dispose()
    {
        m_stop.Cancel();
        m_listener.Stop();
    }

    static string Headers(int length) =>
        $"HTTP/1.1 200 OK\r\nContent-Type: application/octet-stream\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";

    static async Task Write(NetworkStream stream, string head, byte[] body, CancellationToken stop)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        await stream.WriteAsync(body, stop);
        await stream.FlushAsync(stop);
    }

    async Task Serve()
    {
        try
        {
            while (!m_stop.IsCancellationRequested)
            {
                var client = await m_listener.AcceptTcpClientAsync(m_stop.Token);
                // With two answers, connections 1, 2 and 3 get indexes 0, 1 and 1. At least one
                // answer must be given.
                var answer = m_answers[Math.Min(Interlocked.Increment(ref m_requests), m_answers.Length) - 1];
                // Not awaited, so a stalled answer does not hold up the retry that connects next.
                _ = Task.Run(() => Answer(client, answer));
            }
        }
        catch (Exception stopped)
            when (stopped is OperationCanceledException or SocketException or ObjectDisposedException) { }
    }

    async Task Answer(TcpClient client, Func<NetworkStream, CancellationToken, Task> answer)
    {
        using var _ = client;
        var stream = client.GetStream();
        // A client that hangs up early and a Dispose are both expected ends of an answer.
        try
        {
            await ReadRequest(stream);
            await answer(stream, m_stop.Token);
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException or ObjectDisposedException) { }
    }

    async Task ReadRequest(NetworkStream stream)
    {
        var seen = new List<byte>();
        var one = new byte[1];
        // Reads byte by byte up to the blank line that ends the head, or until a read gives 0
        // because the client has closed.
        while (!seen.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one, m_stop.Token) > 0)
            seen.Add(one[0]);
    }
}
