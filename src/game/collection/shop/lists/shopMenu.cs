namespace Marbello.Game.Collection;

/// <summary>A row of the structure, rail, item or exchange tab.</summary>
/// <param name="id">Of the shop's row, which the server is sent.</param>
/// <param name="shopItemId">The object on sale; on the exchange tab, the car's train id.</param>
/// <param name="needItemId">The ticket that an exchange consumes; 0 on the other tabs.</param>
/// <param name="consumeType">The currency; 0 on the exchange tab.</param>
/// <param name="ticketPrice">A folded exchange row's prices of its group's cars, by their place in the group.</param>
/// <param name="num">What one exchange gives; in a group's car list, the cars of that kind owned.</param>
/// <param name="createFlag">Off for a folded exchange row, which stands for its whole group.</param>
public readonly record struct shopMenu(
    int id,
    int shopItemId,
    int needItemId,
    int consumeType,
    int category,
    int price,
    int[] ticketPrice,
    int num,
    bool createFlag);
