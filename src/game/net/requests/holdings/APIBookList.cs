/*
 * Replaces the held picture book with a new list of the reply's rows.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the picture book.</summary>
public sealed class APIBookList() : APIRequest<ResponseBookList>(Api.UserBook)
{
    protected override void Store(ResponseBookList reply) => Owned._userBookList = [.. reply.user_book];
}
