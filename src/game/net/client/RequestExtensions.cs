namespace Marbello.Game.Net;

/// <summary>Lets a caller build, hook and send a request in one expression.</summary>
public static class RequestExtensions
{
    extension<TRequest>(TRequest request) where TRequest : HTTPClient
    {
        /// <summary>Runs after the reply has been stored in the player's records.</summary>
        public TRequest OnSuccess(Action callback) => request.OnReply(_ => callback());

        /// <summary>
        /// The success callback of code that takes requests of any kind. A call that only reports hands it null.
        /// </summary>
        public TRequest OnReply(Action<ResponseBase?> callback)
        {
            request.ConnectSucsessHandler += callback;
            return request;
        }

        /// <summary>
        /// Runs when the player gives the request up, with the server's error if it sent one.
        /// Giving up a request without such a callback returns to the title.
        /// </summary>
        public TRequest OnFailure(Action<Error?> callback)
        {
            request.ConnectFailedHandler += callback;
            return request;
        }

        /// <summary>
        /// Lets the failure callback answer these server error codes in place of the queue's notices. Without a
        /// failure callback such a refusal returns to the title, as giving the request up would.
        /// </summary>
        public TRequest Answers(params int[] codes)
        {
            request.OwnAnswers = new HashSet<int>([.. request.OwnAnswers, .. codes]);
            return request;
        }

        /// <summary>Giving the request up leaves the player on the screen, and does nothing more.</summary>
        public TRequest StayOnFailure() => request.OnFailure(static _ => { });

        /// <summary>
        /// Sends at once when the queue is idle. Without <paramref name="connectDraw"/> the screen stays usable.
        /// </summary>
        public TRequest Send(bool connectDraw = true)
        {
            ConnectionManager.Instance.Request(request, multiFlag: false, connectDraw);
            return request;
        }

        /// <summary>
        /// Sends as <see cref="Send"/> does, with the connecting indicator shown, but lets presses through it to the
        /// dialog that waits for the reply, whose own button knows what a press means meanwhile.
        /// </summary>
        public TRequest SendUnderDialog()
        {
            request.HoldsScreen = false;
            return request.Send();
        }

        /// <summary>Adds to a batch, which <see cref="ConnectionManager.MultipleRequest"/> starts.</summary>
        public TRequest Enqueue()
        {
            ConnectionManager.Instance.AddTask(request, multiFlag: true);
            return request;
        }
    }

    internal static ApiCall<TReply> With<TBody, TReply>(this Endpoint<TBody, TReply> endpoint, TBody body)
        where TBody : class, new()
        where TReply : ResponseBase, new() => new(endpoint.Path, Json.Write(body));
}
