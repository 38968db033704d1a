/*
 * Delivers the picture book as one array of UserBookData entries.
 */
namespace Marbello.Protocol;

/// <summary>The picture book.</summary>
public sealed class ResponseBookList : ResponseBase
{
    public UserBookData[] user_book = [];
}
