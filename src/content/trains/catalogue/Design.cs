namespace Marbello.Content.Trains;

/// <summary>The kinds of car that a series is put together from.</summary>
public enum Design
{
    Cab,
    Tail,
    Motor,
    Coach,
    DoubleDeck,
    Diner,
    Dome,
    Sleeper,
    OpenCoach,
    Balcony,
    Lounge,

    Boxcar,
    Container,
    Tank,
    Hopper,
    Timber,
    Caboose,

    Pioneer,
    Steam,
    Streamliner,
    Tender,
    Electric,
    DeckElectric,
    Helper,
    CentreCab,
    HoodDiesel,
    Plough,
}
