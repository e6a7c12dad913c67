using System.Net.NetworkInformation;

namespace Bonetide.Engine;

/// <summary>One HTTP GET, which runs in the background and is polled from the frame; disposing abandons it.</summary>
public sealed class WebRequest : IDisposable
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly CancellationTokenSource _abandon = new();
    private readonly Task<Answer?> _answer;

    private WebRequest(string address, bool readsBody) => _answer = Task.Run(() => Send(address, readsBody));

    public bool IsDone => _answer.IsCompleted;

    /// <summary>True when it ended without any answer from a server.</summary>
    public bool IsNetworkError => IsDone && _answer.Result is null;

    /// <summary>True when the server answered with an error status.</summary>
    public bool IsHttpError => IsDone && _answer.Result is { IsSuccess: false };
    public string Text => IsDone ? _answer.Result?.Text ?? "" : "";

    public static WebRequest Get(string address) => new(address, readsBody: true);

    /// <summary>A GET that ends as soon as the server answers, and reads no body.</summary>
    public static WebRequest Probe(string address) => new(address, readsBody: false);

    /// <summary>False when the machine has no network that could lead to the address.</summary>
    public static bool IsReachable(string address) =>
        (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback)
        || NetworkInterface.GetIsNetworkAvailable();

    public void Dispose() => _abandon.Cancel();

    private async Task<Answer?> Send(string address, bool readsBody)
    {
        try
        {
            var until = readsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await Client.GetAsync(address, until, _abandon.Token);
            var text = readsBody ? await response.Content.ReadAsStringAsync(_abandon.Token) : "";
            return new Answer(response.IsSuccessStatusCode, text);
        }
        catch (Exception)
        {
            // A bad address, a refused connection and a time-out are all the same to the caller.
            return null;
        }
    }

    private sealed record Answer(bool IsSuccess, string Text);
}
