/*
 * Sends the register, login and payment-check requests and turns the replies into response objects
 * for the listeners. Each post method lists its fields and calls Send, which passes through
 * sendJsonRequest and processUrlPost to the transport kept in ComplianceContext. The outcome comes
 * back through Complete, which decodes a Base64 JSON reply and runs the post method's own reader,
 * or through Failed. Listeners get one of two fixed texts on failure, while the details go to the
 * log.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using com.zennox.lmaddiction.entity;
using Tuftwick.Engine;

namespace com.zennox.lmaddiction.services;

/// <summary>The three requests to the compliance service: one form field "params" holding Base64 of a JSON object of strings.</summary>
public static class HttpService
{
    /// <summary>
    /// Given by Failed for every post that did not succeed, whether an HTTP error status came back
    /// or no answer at all.
    /// </summary>
    public const string FailNetwork = "网络错误， 暂时无法访问";
    /// <summary>
    /// Given by Complete when the post succeeded but its body is not Base64 of a JSON object.
    /// </summary>
    public const string FailData = "服务器数据错误";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The replacement texts a reply may carry, read in this order.</summary>
    private static readonly string[] MessageNames =
    [
        "payLimitDay8", "denyLoginMessage", "payLimitUnidentify", "unidentifyMessage", "strictLoginMessage", "strictLimitMessage",
        "payLimitMonth17", "mentionMessage", "payLimitMonth15", "payLimitDay15", "payLimitDay17", "strictRemainMessage",
    ];

    /// <summary>
    /// The three addresses are the same endpoint; the "state" entry of each request tells the
    /// service which operation is meant.
    /// </summary>
    public static string REGISTER_URL => ComplianceContext.Current.Settings.Endpoint;

    public static string LOGIN_URL => ComplianceContext.Current.Settings.Endpoint;

    public static string CHECKPAY_URL => ComplianceContext.Current.Settings.Endpoint;

    public static void postHttpRegister(string cardNo, string realName, string bundleId, ISrvRegisterListener? requestListener, ISrvMessageListener? messageListener)
    {
        // The card number and name must not be null, since Trim is called on them; only white
        // space at their ends is removed.
        var request = new List<KeyValuePair<string, string>>
        {
            new("state", "register"),
            new("cardNo", cardNo.Trim()),
            new("realName", realName.Trim()),
            new("bundleId", bundleId),
        };
        Send(request, REGISTER_URL, json =>
        {
            // A member that is missing or of the wrong kind does not fail the reply: it reads as
            // false, 0 or null. The service's time arrives under the name "saveTimeStamp", in
            // seconds, unlike the milliseconds UserData keeps under that name.
            var r = new RegisterResponseData
            {
                isok = ReadBool(json, "isok"),
                accountType = ReadInt(json, "accountType"),
                token = ReadString(json, "token"),
                age = ReadInt(json, "age"),
                msg = ReadString(json, "msg"),
                restrictType = ReadInt(json, "restrictType"),
                remainTime = ReadInt(json, "remainTime"),
                srvTime = ReadTime(json, "saveTimeStamp"),
            };
            // Replacement texts go out before the response, so a listener that shows a message in
            // onResponse can already have the new ones.
            ForwardMessages(json, messageListener);
            requestListener?.onResponse(r);
        }, requestListener is null ? null : requestListener.onFail);
    }

    public static void postHttpLogin(string token, string bundleId, ISrvLoginListener? requestListener, ISrvMessageListener? messageListener)
    {
        var request = new List<KeyValuePair<string, string>>
        {
            new("state", "login"),
            new("token", token),
            new("bundleId", bundleId),
        };
        Send(request, LOGIN_URL, json =>
        {
            // The token is the one that was sent, not one read from the reply, so the listener can
            // tie the answer to its account.
            var r = new LoginResponseData
            {
                isok = ReadBool(json, "isok"),
                accountType = ReadInt(json, "accountType"),
                age = ReadInt(json, "age"),
                restrictType = ReadInt(json, "restrictType"),
                remainTime = ReadInt(json, "remainTime"),
                srvTime = ReadTime(json, "saveTimeStamp"),
                token = token,
            };
            ForwardMessages(json, messageListener);
            requestListener?.onResponse(r);
        }, requestListener is null ? null : requestListener.onFail);
    }

    public static void postCheckPayment(string token, int amount, string bundleId, ISrvCheckPayListener? requestListener)
    {
        // All entries travel as strings, so the amount is written with invariant digits: 600
        // becomes "600" in every culture.
        var request = new List<KeyValuePair<string, string>>
        {
            new("state", "checkpay"),
            new("token", token),
            new("amount", amount.ToString(CultureInfo.InvariantCulture)),
            new("bundleId", bundleId),
        };
        Send(request, CHECKPAY_URL, json =>
        {
            // Only restrictType is read, with 0 when it is absent; replacement texts in this reply
            // are not forwarded.
            requestListener?.onResponse(new PayLimitResponseData(ReadInt(json, "restrictType")));
        }, requestListener is null ? null : requestListener.onFail);
    }

    /// <summary>Encodes the request and posts it; <paramref name="onSuccess"/> gets "result" and "code", as does <paramref name="onFail"/>.</summary>
    public static void sendJsonRequest(IReadOnlyList<KeyValuePair<string, string>> request, string url, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<IReadOnlyDictionary<string, string>> onFail)
    {
        // Line feeds inside the address and white space around it are removed before it is used.
        processUrlPost(url.Replace("\n", "", StringComparison.Ordinal).Trim(), EncodeParams(request), onSuccess, onFail);
    }

    public static void processUrlPost(string requestUrl, string postStr, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<IReadOnlyDictionary<string, string>> onFail)
    {
        var context = ComplianceContext.Current;
        // The transport is made on first use and kept in the context for later requests; one
        // already set there is used instead.
        var transport = context.Transport ??= new EngineComplianceTransport(context.App, context.Settings.MaxReplyBytes);
        transport.PostForm(requestUrl, getRequestData(new Dictionary<string, string> { ["params"] = postStr }), Timeout, result =>
        {
            var code = result.StatusCode.ToString(CultureInfo.InvariantCulture);
            if (result.Succeeded)
            {
                // A success without a body is passed on as empty text, which later fails to parse
                // as JSON and so ends in FailData.
                onSuccess(new Dictionary<string, string> { ["result"] = result.Body ?? "", ["code"] = code });
                return;
            }

            // A status of 0 means that no HTTP answer came; a status such as 500 takes the first
            // text. Both are for the log, since Failed gives its listener FailNetwork.
            var message = result.StatusCode > 0
                ? string.Format(CultureInfo.InvariantCulture, "post方式请求失败, 错误http代码 {0}", code)
                : string.Format(CultureInfo.InvariantCulture, "服务器无响应 ,错误http代码 {0}", code);
            onFail(new Dictionary<string, string> { ["result"] = message, ["code"] = code });
        });
    }

    public static IReadOnlyDictionary<string, string> getRequestData(IReadOnlyDictionary<string, string> map) => map;

    /// <summary>Base64 of the UTF-8 JSON object whose members are the request's entries in order, all strings.</summary>
    public static string EncodeParams(IReadOnlyList<KeyValuePair<string, string>> request)
    {
        // For the single entry state=login the JSON is {"state":"login"}, 17 bytes, which gives 24
        // Base64 characters.
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, WriterOptions))
        {
            w.WriteStartObject();
            foreach (var (k, v) in request)
            {
                w.WriteString(k, v);
            }

            w.WriteEndObject();
        }

        // GetBuffer avoids a copy but may be longer than what was written, so Length bounds the
        // encoding. The writer must already be disposed, or its buffered bytes would be missing.
        return Convert.ToBase64String(stream.GetBuffer(), 0, (int)stream.Length);
    }

    /// <summary>The non-empty replacement texts of a reply's "Message" object; what was read before a parse failure.</summary>
    public static Dictionary<string, string> getMessages(string json)
    {
        try
        {
            // Takes plain JSON text, not the Base64 form that Complete decodes.
            using var doc = JsonDocument.Parse(json);
            return ReadMessages(doc.RootElement);
        }
        catch (JsonException e)
        {
            GameApp.Current.Log.Error("[ComplianceKit] getMessages: " + e.Message);
            return [];
        }
    }

    public static void writeMap(JsonElement message, string name, Dictionary<string, string> map)
    {
        // An absent, non-string or empty text adds nothing, so an entry already in the map stays.
        // The element must be an object, or TryGetProperty throws.
        if (message.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } text)
        {
            map[name] = text;
        }
    }

    /// <summary>Sends a request and hands its reply object to <paramref name="onRecord"/>; every failure reaches <paramref name="onFail"/>.</summary>
    private static void Send(IReadOnlyList<KeyValuePair<string, string>> request, string url, Action<JsonElement> onRecord, Action<string>? onFail) =>
        sendJsonRequest(request, url, result => Complete(result, onRecord, onFail), fail => Failed(fail, onFail));

    private static void Complete(IReadOnlyDictionary<string, string> result, Action<JsonElement> onRecord, Action<string>? onFail)
    {
        if (!result.TryGetValue("result", out var body))
        {
            return;
        }

        JsonDocument doc;
        try
        {
            var text = Encoding.UTF8.GetString(Convert.FromBase64String(body));
            doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                // The using block below has not been reached yet, so the document is released
                // here; the exception is then caught below and reported as FailData.
                doc.Dispose();
                throw new JsonException("reply is not an object");
            }
        }
        catch (Exception e) when (e is FormatException or JsonException or ArgumentException)
        {
            GameApp.Current.Log.Error("[ComplianceKit] unreadable reply: " + e.Message);
            onFail?.Invoke(FailData);
            return;
        }

        // onRecord runs outside the try, so an exception from a listener is not mistaken for an
        // unreadable reply. The document is disposed when onRecord returns, so the element must
        // not be kept; the Read helpers take plain values out of it.
        using (doc)
        {
            onRecord(doc.RootElement);
        }
    }

    private static void Failed(IReadOnlyDictionary<string, string> fail, Action<string>? onFail)
    {
        GameApp.Current.Log.Error(fail.TryGetValue("result", out var r) ? r : "request failed");
        onFail?.Invoke(FailNetwork);
    }

    private static void ForwardMessages(JsonElement json, ISrvMessageListener? listener)
    {
        if (listener is null)
        {
            return;
        }

        var map = ReadMessages(json);
        // The listener is not called when the reply has no usable text, so it never receives an
        // empty map.
        if (map.Count > 0)
        {
            listener.onUpdate(map);
        }
    }

    /// <summary>The non-empty replacement texts of a reply object's "Message" member, read in their fixed order.</summary>
    private static Dictionary<string, string> ReadMessages(JsonElement reply)
    {
        var map = new Dictionary<string, string>();
        if (reply.ValueKind == JsonValueKind.Object && reply.TryGetProperty("Message", out var message) && message.ValueKind == JsonValueKind.Object)
        {
            foreach (var name in MessageNames)
            {
                writeMap(message, name, map);
            }
        }

        return map;
    }

    /// <summary>
    /// Only the JSON literal true counts; the text "true" and the number 1 read as false.
    /// </summary>
    private static bool ReadBool(JsonElement json, string name) =>
        json.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True;

    /// <summary>
    /// Gives 0 instead of throwing for a missing member, a quoted number, a fraction or a value
    /// outside 32 bits.
    /// </summary>
    private static int ReadInt(JsonElement json, string name) =>
        json.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : 0;

    private static long ReadLong(JsonElement json, string name) =>
        json.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var l) ? l : 0;

    /// <summary>
    /// Seconds since 1970 as a calendar can hold them; a time past the year 9999 reads as the default, since the
    /// count-down would fail turning it into a date.
    /// </summary>
    private static long ReadTime(JsonElement json, string name) =>
        ReadLong(json, name) is var t && t >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && t <= DateTimeOffset.MaxValue.ToUnixTimeSeconds() ? t : 0;

    /// <summary>
    /// Null means absent or not a string; an empty string in the reply stays empty.
    /// </summary>
    private static string? ReadString(JsonElement json, string name) =>
        json.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
