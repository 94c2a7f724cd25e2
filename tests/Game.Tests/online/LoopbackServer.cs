using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hashyard.Game.Tests;

/// <summary>Answers each request with the next of the given raw answers, however wrong they are.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>At the end of an answer: keeps the connection open without another byte.</summary>
    public const string Stall = "<stall>";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(params string[] answers)
    {
        listener.Start();
        new Thread(() => Serve(answers)) { IsBackground = true }.Start();
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Ok(string body) => $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    void Serve(string[] answers)
    {
        foreach (string answer in answers)
        {
            try
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                var reader = new StreamReader(client.GetStream());
                Requests.Enqueue(reader.ReadLine() ?? "");
                while (!string.IsNullOrEmpty(reader.ReadLine())) { }
                client.GetStream().Write(Encoding.Latin1.GetBytes(answer.Replace(Stall, "")));
                if (!answer.EndsWith(Stall, StringComparison.Ordinal))
                    client.Close();
            }
            catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
            {
                // The client has hung up on a bad answer, or the test is over.
            }
        }
    }
}
