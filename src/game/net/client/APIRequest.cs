namespace Marbello.Game.Net;

/// <summary>A call of the game's API: it reads the reply, stores what concerns the player, and then tells the caller.</summary>
public abstract class APIExchange<TReply> : HTTPClient where TReply : ResponseBase, new()
{
    protected APIExchange(ApiCall<TReply> call) : base(call.Path, RequestMethodType.Post) => AddPostParam(call.Body);

    protected static ConnectionManager Queue => ConnectionManager.Instance;
    protected static MasterDataManager Master => MasterDataManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static UserPossessionData Owned => User.PossessionData;
    protected static UserRunningData Running => User.UserRunningData;

    /// <summary>False where nothing of the reply is used, so that an empty body will do.</summary>
    protected virtual bool ReadsReply => typeof(TReply) != typeof(ResponseBase);

    protected virtual void Store(TReply reply) { }

    /// <summary>What the success callbacks get of the reply.</summary>
    private protected abstract ResponseBase? Handed(TReply reply);

    protected sealed override ResponseBase? ReadReply(string body)
    {
        if (body.Length == 0)
            return ReadsReply ? null : new TReply();
        return Json.TryRead<TReply>(ParseResponceData(body), out var reply) ? reply : null;
    }

    protected sealed override void ConnectSuccess(ResponseBase reply)
    {
        Store((TReply)reply);
        ConnectSucsessHandler?.Invoke(Handed((TReply)reply));
    }
}

/// <summary>A call whose success callbacks get its reply, once it has been stored.</summary>
public abstract class APIRequest<TReply> : APIExchange<TReply> where TReply : ResponseBase, new()
{
    protected APIRequest(ApiCall<TReply> call) : base(call) { }

    protected APIRequest(Endpoint<EmptyBody, TReply> endpoint) : this(endpoint.With(new())) { }

    /// <summary>Runs with the reply, after it has been stored in the player's records.</summary>
    public APIRequest<TReply> OnSuccess(Action<TReply> callback) => this.OnReply(reply => callback((TReply)reply!));

    private protected sealed override ResponseBase? Handed(TReply reply) => reply;
}

/// <summary>A call that only reports: its success callbacks learn that it went through, and get no reply.</summary>
public abstract class APIReport<TReply> : APIExchange<TReply> where TReply : ResponseBase, new()
{
    protected APIReport(ApiCall<TReply> call) : base(call) { }

    protected APIReport(Endpoint<EmptyBody, TReply> endpoint) : this(endpoint.With(new())) { }

    private protected sealed override ResponseBase? Handed(TReply reply) => null;
}
