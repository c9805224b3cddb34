using System.Net;
using System.Text;

namespace SixthTackle.Services.Tests;

/// <summary>A user-location service on the loopback address that answers each request with the body it is given, and keeps the queries.</summary>
internal sealed class LocationServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public LocationServer(string? body)
    {
        Body = body;
        for (int attempt = 0; ; attempt++)
        {
            // A free port is found by trying: a few in the dynamic range.
            Port = 49152 + ((Environment.ProcessId * 7) + (attempt * 131)) % 16000;
            _listener.Prefixes.Clear();
            _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            try
            {
                _listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 20)
            {
            }
        }

        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Host => $"http://127.0.0.1:{Port}";

    /// <summary>The reply; null holds every request open without an answer, as a stalled service does.</summary>
    public string? Body { get; set; }

    public List<string> Queries { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            lock (Queries)
            {
                Queries.Add(context.Request.Url?.PathAndQuery ?? "");
            }

            if (Body is null)
            {
                continue;
            }

            var bytes = Encoding.UTF8.GetBytes(Body);
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
            context.Response.Close();
        }
    }
}
