using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cragrun.Harness;

/// <summary>A web server on this machine that answers each file name with a prepared response, sound or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentDictionary<string, string> responses = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>The first line and the headers of every request, in the order they came.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A sound response that carries a text.</summary>
    public static string Whole(string text) => $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\n\r\n{text}";

    public void Answer(string fileName, string response) => responses["/" + fileName] = response;

    /// <summary>Publishes a version list in which all these files are newer than any on this machine.</summary>
    public void Announce(params string[] fileNames) => Answer("DebugVersions.txt", Whole(XML.Serialize(new DebugConfig.AllConfigs
    {
        allConfigs = [.. fileNames.Select(name => new DebugConfig.Config { fileName = name, lastModified = new DateTime(2200, 1, 1) })],
    })));

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                var line = request.ReadLine() ?? "";
                Requests.Enqueue(line);
                var path = line.Split(' ') is [_, var target, ..] ? target : "";
                while (request.ReadLine() is { Length: > 0 } header)
                    Requests.Enqueue(header);

                // A query, such as one that gets past caches, does not change the file.
                var response = responses.GetValueOrDefault(path) ?? responses.GetValueOrDefault(path.Split('?')[0]);
                client.GetStream().Write(Encoding.UTF8.GetBytes(response ?? "HTTP/1.1 404 Not Found\r\n\r\n"));
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
            // The listener was closed.
        }
    }
}
