using System.Text;

namespace Zimbrel.Engine;

/// <summary>An HTTP exchange that runs in the background. Wait for it in a routine; its result appears on the main thread.</summary>
public sealed class WebRequest(string method, string url) : IPending, IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Task<Answer>? _exchange;
    private Answer? _answer;
    private double _deadline;
    private long _sentInFrame;

    public string Url => url;

    public Dictionary<string, string> Headers { get; init; } = [];

    public HttpContent? Body { get; init; }

    /// <summary>Real seconds.</summary>
    public double Timeout { get; init; } = 10;

    public int MaxAnswerBytes { get; init; } = 4 << 20;

    /// <summary>The HTTP status, or 0 when there was no answer.</summary>
    public int Status => _answer?.Status ?? 0;

    public byte[] Bytes => _answer?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Why the exchange failed; empty when it was answered with a status below 400.</summary>
    public string Error => _answer?.Error ?? "";

    public bool Succeeded => _answer is { Error: "" };

    /// <summary>The time-out ran out first: the request may still reach the other side and be acted on there.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>
    /// The exchange itself is over, answered, failed on the wire or given up; unlike <see cref="IsDone"/>, which the time-out
    /// ends too.
    /// </summary>
    public bool IsOver => _exchange is { IsCompleted: true } && Time.FrameCount > _sentInFrame;

    /// <summary>Real seconds since the time-out ran out; negative before.</summary>
    public double SecondsPastTimeout => Time.Realtime - _deadline;

    public bool IsDone
    {
        get
        {
            if (_answer is null && _exchange is not null && Time.FrameCount > _sentInFrame)
            {
                _answer = _exchange.IsCompleted ? _exchange.GetAwaiter().GetResult()
                    : Time.Realtime >= _deadline ? Answer.Failure("Request timeout")
                    : null;
                TimedOut = _answer is not null && !_exchange.IsCompleted;
            }

            return _answer is not null;
        }
    }

    /// <summary>Only HTTPS, and plain HTTP to this machine, may be spoken.</summary>
    public static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>The handler for real traffic. It follows no redirect, which could lead to an address that is not allowed.</summary>
    public static HttpMessageHandler CreateHandler() => new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false };

    public WebRequest Send()
    {
        (_deadline, _sentInFrame) = (Time.Realtime + Timeout, Time.FrameCount);
        _exchange = Uri.TryCreate(url, UriKind.Absolute, out var address) && IsAllowed(address)
            ? Exchange(address)
            : Task.FromResult(Answer.Failure("The address is not a secure web address"));
        return this;
    }

    public void Dispose() => _abort.Cancel();

    private async Task<Answer> Exchange(Uri address)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(method), address) { Content = Body };
            foreach (var (name, value) in Headers)
            {
                var printable = string.Concat(value.Select(static character => character is >= ' ' and <= '~' ? character : '?'));
                if (!message.Headers.TryAddWithoutValidation(name, printable))
                {
                    // A header such as Content-Type can only travel on a body, so a request without one gets an empty one.
                    (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, printable);
                }
            }

            using var client = new HttpMessageInvoker(App.Host.Http, disposeHandler: false);
            using var response = await client.SendAsync(message, _abort.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, _abort.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(_abort.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new Answer(status, bytes, status < 400 ? "" : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return Answer.Failure(failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded }
                ? "The answer is too large"
                : "Cannot reach the server");
        }
    }

    private sealed record Answer(int Status, byte[] Bytes, string Error)
    {
        public static Answer Failure(string error) => new(0, [], error);
    }
}
