using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bonetide.Tests;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body = "")
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        var answer =
            $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
        new Thread(() => Serve(Encoding.UTF8.GetBytes(answer))) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    /// <summary>Steps a game at no more than the speed of the real world, in which the answer is on its way.</summary>
    public static void Await(Play game, Func<bool> condition) =>
        game.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 15));

    private void Serve(byte[] answer)
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                var request = new StreamReader(client.GetStream());
                while (request.ReadLine() is { Length: > 0 }) { }
                client.GetStream().Write(answer);
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }
}
