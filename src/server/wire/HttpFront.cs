/*
 * Answers each HTTP request, starting in Serve, which sets the common headers and the body limit
 * before Dispatch picks a handler. Calls and pages go through the pipeline, which receives the
 * caller, the text or query and the server's address rather than the HttpContext. A refusal while
 * a page is written becomes a 404 page. Other exceptions rise to Serve, which turns a bad request
 * into its status code and reports real faults.
 */
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.StaticFiles;

namespace Marbello.Server;

/// <summary>Sorts HTTP requests into API calls, files and pages. Nothing behind it knows HTTP.</summary>
internal sealed class HttpFront(Pipeline pipeline, Action<Exception>? onFault = null)
{
    /// <summary>Room for the largest layout, enciphered.</summary>
    private const int MaxBodyBytes = 512 * 1024;
    private const string PlainText = "text/plain; charset=utf-8";
    private const string HtmlText = "text/html; charset=utf-8";

    /// <summary>
    /// Keeps the provider's built-in types, but names the charset for .html, which the built-in
    /// entry leaves out.
    /// </summary>
    private static readonly FileExtensionContentTypeProvider ContentTypes = new() { Mappings = { [".html"] = HtmlText } };

    public async Task Serve(HttpContext http)
    {
        // Headers must be set before a handler writes the body, since they are fixed once the
        // response starts. Set here, they go out with a 404 too.
        http.Response.Headers[WireHeaders.ServerDate] = WireDate.Format(pipeline.Now.DateTime);
        http.Response.Headers[WireHeaders.DateChangeTiming] =
            pipeline.World.Settings.DailyChangeHour.ToString(CultureInfo.InvariantCulture);
        // The limit can change only until reading begins. A larger body makes the read in
        // ServeCall throw, and the catch below passes on its status code.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        try
        {
            await Dispatch(http, (http.Request.Path.Value ?? "").TrimStart('/'));
        }
        catch (BadHttpRequestException bad)
        {
            http.Response.StatusCode = bad.StatusCode;
        }
        catch (Exception fault) when (fault is not OperationCanceledException && !http.RequestAborted.IsCancellationRequested)
        {
            // The filter leaves out cancelled work and requests that the client broke off: those
            // rise to the host unreported.
            onFault?.Invoke(fault);
            throw;
        }
    }

    private static Task Send(HttpResponse response, string contentType, byte[] bytes)
    {
        response.ContentType = contentType;
        response.ContentLength = bytes.Length;
        return response.Body.WriteAsync(bytes).AsTask();
    }

    private static Task SendFile(HttpResponse response, string path)
    {
        response.ContentType = ContentTypes.TryGetContentType(path, out var type) ? type : "application/octet-stream";
        response.ContentLength = new FileInfo(path).Length;
        return response.SendFileAsync(path);
    }

    private Task Dispatch(HttpContext http, string path)
    {
        // A GET for a call's path, or a POST that names no call, falls through to the lookups
        // below.
        if (HttpMethods.IsPost(http.Request.Method) && Routes.All.FindCall(path) is { } route)
            return ServeCall(http, route);
        // The first match wins, so a master file or page hides a file on disk with the same path.
        if (pipeline.World.MasterFiles.Find(path) is { } masterFile)
            return Send(http.Response, PlainText, masterFile);
        if (Routes.All.FindPage(path) is { } page)
            return ServePage(http, page, Routes.All.FindViewing(path));
        if (pipeline.Files.Find(path) is { } file)
            return SendFile(http.Response, file);

        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private async Task ServeCall(HttpContext http, Route route)
    {
        using var reader = new StreamReader(http.Request.Body);
        var body = await reader.ReadToEndAsync();
        var reply = await pipeline.Answer(route, new Caller(http.Request.Headers), body, AddressOf(http.Request));
        await Send(http.Response, PlainText, Encoding.UTF8.GetBytes(reply));
    }

    private async Task ServePage(HttpContext http, Func<Visit, PageQuery, string> write, Action<Call, PageQuery>? viewed)
    {
        var query = new PageQuery(http.Request.Query);
        string html;
        try
        {
            // The page is written before its viewing is noted, so it shows the state from before
            // this visit, and a refused page is not noted.
            html = pipeline.Query(AddressOf(http.Request), visit => write(visit, query));
            if (viewed is not null)
                await NoteViewing(http, viewed, query);
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            html = Html.Page("ページが見つかりません", Html.Paragraph(refusal.Message));
        }

        await Send(http.Response, HtmlText, Encoding.UTF8.GetBytes(html));
    }

    /// <summary>Notes a page as seen by the player that the request names. A request that names none notes nothing.</summary>
    private async Task NoteViewing(HttpContext http, Action<Call, PageQuery> viewed, PageQuery query)
    {
        var userId = new Caller(http.Request.Headers).UserId;
        // Caller gives 0 for a missing or malformed id.
        if (userId <= 0)
            return;
        try
        {
            await pipeline.Run(AddressOf(http.Request), visit => visit.As(userId, call =>
            {
                viewed(call, query);
                return true;
            }));
        }
        catch (Refusal)
        {
            // No such player: the page is shown all the same.
        }
    }

    /// <summary>
    /// A configured public address wins over what the request says. Without one, a missing or
    /// malformed Host header ends as status 400 in Serve.
    /// </summary>
    private Uri AddressOf(HttpRequest request) => pipeline.World.Settings.PublicUrl
        ?? (Uri.TryCreate($"{request.Scheme}://{request.Headers.Host}/", UriKind.Absolute, out var address)
            ? address
            : throw new BadHttpRequestException("The request names no host."));
}
