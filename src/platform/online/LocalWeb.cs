/*
 * Answers downloads from the network or from local files, and hands web addresses to the system's
 * browser. Download picks the source by the form of the address, and its answers go through
 * Replies, with null for a failure. Fetch and ReadFile turn the errors they expect into that null
 * through Failed, which logs the reason.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kestoria.Platform;

/// <summary>Opens a socket only for an http(s) address. Any other address names a file, relative to the game's own folder.</summary>
sealed class LocalWeb(ServiceSettings settings, Replies replies) : IWeb, IDisposable
{
    /// <summary>
    /// A longer response makes GetStringAsync throw HttpRequestException, which Fetch answers with
    /// null.
    /// </summary>
    const int LargestDownload = 16 * 1024 * 1024;

    /// <summary>
    /// Made by the first web download, then reused until Dispose.
    /// </summary>
    HttpClient? client;

    /// <summary>
    /// A relative path such as data/translations.tsv is not an absolute URI, so it is false here
    /// and Download reads it as a file.
    /// </summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void Probe(Action<bool> done) => replies.Post(() => done(!settings.Fails(ServiceFailure.Connectivity)));

    public void Download(string address, TimeSpan timeout, Action<string?> done)
    {
        if (settings.Fails(ServiceFailure.Downloads))
            replies.Post(() => done(null));
        else if (IsWebAddress(address))
            _ = Fetch(address, timeout, done);
        else
            replies.Post(() => done(ReadFile(Path.Combine(AppContext.BaseDirectory, address))));
    }

    public void OpenInBrowser(string address)
    {
        // The shell would also open a file or a program, so anything but a web address stops here.
        if (!IsWebAddress(address))
            return;

        try
        {
            using var browser = Process.Start(new ProcessStartInfo(new Uri(address).AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be opened: {failure.Message}");
        }
    }

    /// <summary>A desktop has no app store, so nothing opens; the game shows the address instead.</summary>
    public bool OpenInStore(string address)
    {
        Log.Info($"The store page {address} was asked for; there is no store here.");
        return false;
    }

    public void OpenNetworkSettings() => Log.Info("The network settings were asked for; a desktop has no one screen for them.");

    public void Dispose() => client?.Dispose();

    /// <summary>
    /// Download discards this task, so a failure has to be caught here to reach the caller as an
    /// answer.
    /// </summary>
    async Task Fetch(string address, TimeSpan timeout, Action<string?> done)
    {
        client ??= new HttpClient { MaxResponseContentBufferSize = LargestDownload };
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // After this the code may be on a pool thread, which is why the answer is posted and
            // not called directly. Passing the deadline ends the wait with
            // OperationCanceledException.
            var text = await client.GetStringAsync(address, deadline.Token).ConfigureAwait(false);
            replies.Post(() => done(text));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            replies.Post(() => done(Failed(failure)));
        }
    }

    static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is ArgumentException || Disk.IsFailure(failure))
        {
            return Failed(failure);
        }
    }

    static string? Failed(Exception failure)
    {
        Log.Warning($"A download failed: {failure.Message}");
        return null;
    }
}
