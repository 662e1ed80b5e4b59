using OVCore;

namespace OVServer.Server;

/// <summary>The paging and caching options of every request. A subclass adds the arguments of its own endpoint.</summary>
public class BaseOptions
{
    public int limit = 1000;
    public int hitsSize = -1;
    public int orderSize = -1;
    public string? sortBy = "new";
    public string? filterBy;
    public string? queryText;

    /// <summary>A cached answer younger than this many milliseconds saves the request.</summary>
    public int cacheTimeOut;
    public string? requestGroupId;
    public bool ditchRequestIfCanceled;

    public virtual void UpdateArgs(JsonTable args)
    {
        args["limit"] = limit;
        if (sortBy != null)
            args["sort_by"] = sortBy;
        if (hitsSize >= 0)
            args["hits_size"] = hitsSize;
        if (orderSize >= 0)
            args["order_size"] = orderSize;
        if (queryText != null)
            args["query_text"] = queryText;
        if (filterBy != null)
            args["filter_by"] = filterBy;
    }

    /// <summary>Gives the request these options' arguments, and returns it.</summary>
    public Request Fill(Request request)
    {
        UpdateArgs(request.requestData.args ??= []);
        return request;
    }

    /// <summary>Fills the request and queues it under these options' group and cache time-out.</summary>
    public void Queue(Request request, ErrorCallback? error, ResultCallback? success, ResultCallback? cache = null) =>
        Umbrella.Server.AddRequest(Fill(request), requestGroupId, error, success, cache, cacheTimeOut);
}
