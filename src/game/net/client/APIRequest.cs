namespace Marbello.Game.Net;

/// <summary>A call of the game's API: it reads the reply, stores what concerns the player, and then tells the caller.</summary>
public abstract class APIRequest<TReply> : HTTPClient where TReply : ResponseBase, new()
{
    protected APIRequest(ApiCall<TReply> call) : base(call.Path, RequestMethodType.Post) => AddPostParam(call.Body);

    protected APIRequest(Endpoint<EmptyBody, TReply> endpoint) : this(endpoint.With(new())) { }

    protected static ConnectionManager Queue => ConnectionManager.Instance;
    protected static MasterDataManager Master => MasterDataManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static UserPossessionData Owned => User.PossessionData;
    protected static UserRunningData Running => User.UserRunningData;

    /// <summary>False where nothing of the reply is used, so that an empty body will do.</summary>
    protected virtual bool ReadsReply => typeof(TReply) != typeof(ResponseBase);

    /// <summary>Runs with the reply, after it has been stored in the player's records.</summary>
    public APIRequest<TReply> OnSuccess(Action<TReply> callback) => this.OnReply(reply => callback((TReply)reply));

    protected virtual void Store(TReply reply) { }

    protected sealed override ResponseBase? ReadReply(string body)
    {
        if (body.Length == 0)
            return ReadsReply ? null : new TReply();
        return Json.TryRead<TReply>(ParseResponceData(body), out var reply) ? reply : null;
    }

    protected sealed override void ConnectSuccess(ResponseBase reply)
    {
        Store((TReply)reply);
        base.ConnectSuccess(reply);
    }
}
