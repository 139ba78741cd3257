/*
 * Answers the remote save client's HTTP requests inside the process, so no request leaves the
 * machine. SendAsync picks the function from the last part of the address, reads the body up to a
 * limit and passes the text to Save or Load, which check it and use LocalSaveFile for the disk
 * work. Delete is called directly rather than by a request and goes to the same file. File access
 * in Save, Load and Delete happens under one lock, and refusals and file errors come back as
 * status codes or false.
 */
using System.Net;
using System.Text;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Platform.Local;

/// <summary>
/// The remote save service built into the desktop game: answers the two functions from one file in the data folder,
/// holding one record per user id, so save and load work with no host set.
/// </summary>
public sealed class LocalSaveService : HttpMessageHandler
{
    public const string FileName = "remote-saves.json";

    /// <summary>The largest request read, in bytes; a whole save is some tens of kilobytes.</summary>
    public const long MaxRequestBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Save and Delete read the whole file, change one record and write everything back, so two of
    /// them overlapping would lose one change. They would also collide on the one temporary file
    /// name that Write uses.
    /// </summary>
    private readonly Lock gate = new();

    public LocalSaveService(string dataDirectory) => FilePath = Path.Combine(dataDirectory, FileName);

    public string FilePath { get; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Segments keeps a trailing slash: an address ending in "name/" yields "name/", not
        // "name". A missing address yields "" and ends in the 404 below.
        var function = request.RequestUri?.Segments.LastOrDefault() ?? "";
        if (request.Method != HttpMethod.Post || function is not (Qell_SaveLoad.SaveFunctionName or Qell_SaveLoad.LoadFunctionName))
        {
            return Reply(HttpStatusCode.NotFound, Failed);
        }

        // A missing body becomes "" and is left to the parser; null is kept for a body over the
        // limit.
        var text = request.Content is null ? "" : await ReadCapped(request.Content, cancellationToken).ConfigureAwait(false);
        if (text is null)
        {
            return Reply(HttpStatusCode.RequestEntityTooLarge, Failed);
        }

        try
        {
            return function == Qell_SaveLoad.SaveFunctionName ? Save(text) : Load(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Reply(HttpStatusCode.InternalServerError, Failed);
        }
    }

    /// <summary>Removes the record of <paramref name="userId"/>; false when the file could not be read or written.</summary>
    public bool Delete(string userId)
    {
        // Save refuses such an id and Read rejects a file holding one, so there is no record to
        // remove and the answer is true.
        if (!RemoteUserId.IsValid(userId))
        {
            return true;
        }

        try
        {
            lock (gate)
            {
                if (!File.Exists(FilePath))
                {
                    return true;
                }

                var records = LocalSaveFile.Read(FilePath);
                // A damaged file is left where it is; only Save sets one aside.
                if (records is null)
                {
                    return false;
                }

                if (records.Remove(userId))
                {
                    LocalSaveFile.Write(FilePath, records);
                }
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Failed => RemoteSaveJson.Write(new ResultData((int)Result.Failed));

    private HttpResponseMessage Save(string body)
    {
        var record = RemoteSaveJson.TryRead<SendSaveData>(body);
        // These are the fields Read demands of each record. Storing one without them would make
        // the whole file unreadable next time, for the other users too.
        if (record is null || !RemoteUserId.IsValid(record.userid) || record.date is null || record.gamedata is null)
        {
            return Reply(HttpStatusCode.BadRequest, Failed);
        }

        lock (gate)
        {
            var records = LocalSaveFile.Read(FilePath) ?? LocalSaveFile.SetAside(FilePath);
            // The newest arrival replaces the user's whole record; dates are not compared.
            records[record.userid] = record;
            LocalSaveFile.Write(FilePath, records);
        }

        return Reply(HttpStatusCode.OK, RemoteSaveJson.Write(new ResultData((int)Result.Success)));
    }

    private HttpResponseMessage Load(string body)
    {
        var request = RemoteSaveJson.TryRead<SendLoadData>(body);
        if (request is null || !RemoteUserId.IsValid(request.userid))
        {
            return Reply(HttpStatusCode.BadRequest, Failed);
        }

        Dictionary<string, SendSaveData>? records;
        lock (gate)
        {
            // Read builds a new dictionary on each call, so the reply can be made after the lock
            // is released.
            records = LocalSaveFile.Read(FilePath);
        }

        // A damaged file is not an empty one: answering "no record" would let the player think the save was gone.
        return records is null
            ? Reply(HttpStatusCode.InternalServerError, Failed)
            : Reply(HttpStatusCode.OK, RemoteSaveJson.Write(new ResultLoadData(records.GetValueOrDefault(request.userid), Result.Success)));
    }

    /// <summary>
    /// Counts the bytes as they arrive and gives null once they pass the limit. A body of exactly
    /// 4,194,304 bytes is accepted, one byte more is not. Decoding waits for the end, so a
    /// character split between two reads stays whole.
    /// </summary>
    private static async Task<string?> ReadCapped(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var copy = new MemoryStream();
        var buffer = new byte[16384];
        int n;
        while ((n = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (copy.Length + n > MaxRequestBytes)
            {
                return null;
            }

            copy.Write(buffer, 0, n);
        }

        return Encoding.UTF8.GetString(copy.ToArray());
    }

    private static HttpResponseMessage Reply(HttpStatusCode status, string json) => new(status)
    {
        Content = new StringContent(json, Encoding.UTF8, "application/json"),
    };
}
