/*
 * Maps a design to its length and to a finished model, leaving the details to the builders of
 * passenger cars, wagons, steam engines and locomotives. The two tables differ on what they do not
 * list: Build throws, while LengthOf falls through to the passenger length. A new design that is
 * not a passenger car therefore needs an entry in both, or it gets the wrong length without an
 * error.
 */
namespace Marbello.Content.Trains;

/// <summary>Knows how long each design is and who builds it.</summary>
public static class CarWorks
{
    /// <summary>
    /// A tender does not count as an engine, so LengthOf gives it an arm of its own.
    /// </summary>
    public static bool IsSteamEngine(Design design) => design is Design.Pioneer or Design.Steam or Design.Streamliner;

    /// <summary>From coupling to coupling.</summary>
    public static float LengthOf(Design design) => design switch
    {
        Design.Boxcar or Design.Container or Design.Tank or Design.Hopper or Design.Timber or Design.Caboose => Wagons.Length,
        _ when IsSteamEngine(design) => SteamEngines.Length,
        Design.Tender => SteamEngines.TenderLength,
        Design.Electric or Design.DeckElectric or Design.Helper or Design.CentreCab or Design.HoodDiesel => Locomotives.Length,
        Design.Plough => Locomotives.PloughLength,
        _ => PassengerCars.Length,
    };

    public static CarModel Build(Design design, Styling styling)
    {
        // The builders are made afresh on each call and take their look from the styling, but only
        // the method in the chosen arm runs.
        var (coaches, wagons) = (new PassengerCars(styling), new Wagons(styling.Livery));
        var (steam, locomotives) = (new SteamEngines(styling.Engine, styling.Livery), new Locomotives(styling));
        // An undeclared design fails here, although LengthOf would have answered 20 for it.
        return design switch
        {
            Design.Cab => coaches.Cab(tail: false),
            Design.Tail => coaches.Cab(tail: true),
            Design.Motor => coaches.Motor(),
            Design.Coach => coaches.Coach(),
            Design.DoubleDeck => coaches.DoubleDeck(),
            Design.Diner => coaches.Diner(),
            Design.Dome => coaches.Dome(),
            Design.Sleeper => coaches.Sleeper(),
            Design.OpenCoach => coaches.OpenCoach(),
            Design.Balcony => coaches.Balcony(),
            Design.Lounge => coaches.Lounge(),
            Design.Boxcar => wagons.Boxcar(),
            Design.Container => wagons.Container(),
            Design.Tank => wagons.Tank(),
            Design.Hopper => wagons.Hopper(),
            Design.Timber => wagons.Timber(),
            Design.Caboose => wagons.Caboose(),
            Design.Pioneer => steam.Pioneer(),
            Design.Steam => steam.Express(),
            Design.Streamliner => steam.Streamliner(),
            Design.Tender => steam.Tender(),
            Design.Electric => locomotives.Electric(),
            Design.DeckElectric => locomotives.DeckElectric(),
            Design.Helper => locomotives.Helper(),
            Design.CentreCab => locomotives.CentreCab(),
            Design.HoodDiesel => locomotives.HoodDiesel(),
            Design.Plough => locomotives.Plough(),
            _ => throw new ArgumentOutOfRangeException(nameof(design), design, "Nobody builds this design."),
        };
    }
}
