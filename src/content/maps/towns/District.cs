/*
 * Describes a kind of built-up ground and draws single buildings for it. Of maps a name to lot
 * ground, lot depth, forms and palettes, and Choose then picks a form, limits its storeys by the
 * headroom and colours it. Frontage calls Choose for a free lot, builds the blueprint and may
 * still turn it down if it stands too high near the track.
 */
using static Marbello.Content.Structures.Form;

namespace Marbello.Content.Maps;

/// <summary>What lines the streets of a district: its forms of building, their colours and the depth of their lots.</summary>
public sealed record District(Lot Ground, float LotDepth, Form[] Forms)
{
    private const int FewestStoreysOfTower = 12;

    /// <summary>
    /// Spa hands out this very array as its Walls, so writing to an element would recolour those
    /// districts too. Alpine copies the elements into a new array.
    /// </summary>
    private static readonly Paint[] Timbers = [0x9A6B43, 0xB07F52, 0xFFF0D2];
    private static readonly Paint[] Facings = [0xFFF0D2, 0xFBF7EE, 0xD98F66, 0xE4E9EE, 0xF1DFC0, 0xBFD6E4, 0xE9A58C];
    private static readonly Paint[] Glazings = [0x5C9FD0, 0x4E8F9C, 0x4A78B5, 0x74B4D8];

    public Paint[] Walls { get; init; } = [0xFFF0D2, 0xFBF7EE, 0xFBF7EE, 0xF9E29B, 0xF7D3B8, 0xD8EAF0];

    public Paint[] Roofs { get; init; } = [0xD9573B, 0xC9553E, 0x4A6491, 0x3F8F8A, 0x55657A, 0x3E8E62, 0x9A5A44];

    /// <summary>The share of the frontage that stays open.</summary>
    public float Vacancy { get; init; } = 0.08f;

    /// <summary>Widens the buildings, so that few of them fill a block.</summary>
    public float Breadth { get; init; } = 1;

    /// <summary>
    /// Repeats in a list of forms act as weights: Tower fills three of the six places in City. The
    /// last arm serves Resort and any value that has no arm of its own.
    /// </summary>
    public static District Of(DistrictName name) => name switch
    {
        DistrictName.Village =>
            new(Lot.Garden, 20, [House, House, HipHouse, Villa, Farmhouse, Farmhouse, Barn]) { Vacancy = 0.25f },
        DistrictName.Suburb => new(Lot.Garden, 20, [House, House, House, HipHouse, HipHouse, Villa, Villa, Cafe, Flats]),
        DistrictName.Centre => new(Lot.Paving, 22, [Form.Shops, Form.Shops, Office, Office, Flats, Cafe, Store, HipHouse]),
        DistrictName.City => new(Lot.Paving, 40, [Tower, Tower, Tower, Office, Office, Emporium]) { Breadth = 1.5f, Vacancy = 0 },
        DistrictName.Port => new(Lot.Paving, 30, [Warehouse, Warehouse, Containers, Tanks, Factory])
        {
            Walls = [0xB5654A, 0xC47A58, 0xFBF7EE, 0xBFD6E4],
        },
        DistrictName.Spa => new(Lot.Gravel, 22, [Inn, Inn, Inn, Form.Shops, HipHouse, HipHouse, HotSpring])
        {
            Walls = Timbers,
            Roofs = [0x55657A, 0x4E9C8A, 0x9A5A44, 0x4A6491],
        },
        DistrictName.Alpine => new(Lot.Garden, 20, [Chalet, Chalet, Chalet, House, Villa, Farmhouse, Cafe])
        {
            Walls = [.. Timbers, 0xC9553E, 0xF4C95D, 0x6FA3C4],
        },
        _ => new(Lot.Garden, 24, [Hotel, Pool, Cafe, Villa, House, HipHouse, HipHouse])
        {
            Walls = [0xFFFBF0, 0xFFFBF0, 0xFFE3D6, 0xFDF0B8],
            Roofs = [0x38AFC4, 0xEE8A4A, 0x2F86D0],
        },
    };

    /// <summary>One of the district's buildings, with no more storeys than stay under the headroom.</summary>
    public Blueprint Choose(float headroom, Dice dice)
    {
        // One storey is held back from what fits: headroom for 5.5 storeys gives 4. The floor of 2
        // holds however low the headroom is.
        int most = Math.Max(2, (int)(headroom / Walling.Storey) - 1);
        var form = dice.Pick(Forms);
        // The swap comes before the storeys are drawn, so the office gets an office's height. With
        // most at 12 a tower stays, and its 13 or more storeys are cut to 12 below.
        form = form == Tower && most < FewestStoreysOfTower ? Office : form;
        // Offices and flats grow taller in a district that has towers, starting from 4 storeys
        // instead of 3. The test reads the list of forms and not the one picked, so it still holds
        // after a tower became an office.
        bool downtown = Forms.Contains(Tower);
        int storeys = form switch
        {
            Tower => 13 + 3 * dice.Next(7),
            Office or Flats => downtown ? 4 + dice.Next(9) : 3 + dice.Next(3),
            Emporium or Hotel => 6 + dice.Next(3),
            Inn => 2 + dice.Next(2),
            Farmhouse => 1,
            Form.Shops => most > 2 ? 2 : 1,
            House or HipHouse or Chalet => dice.Chance(0.3f) ? 1 : 2,
            _ => 2,
        };
        // The cap is applied here for all forms, and the colours are drawn even where the next
        // step replaces them.
        Blueprint usual = new(form, Math.Min(storeys, most), dice.Pick(Walls), dice.Pick(Roofs), dice.Pick(Finish.Brights));
        // Overrides for forms that don't wear the district's palette. The hotel is the one whose
        // height changes: a cap of 2 still gives it 3 storeys.
        return form switch
        {
            Tower => usual with { Wall = dice.Pick(Facings), Accent = dice.Pick(Glazings) },
            Office or Emporium => usual with { Wall = dice.Pick(Facings), Roof = Works.White },
            Flats => usual with { Wall = dice.Pick(Facings), Accent = Works.White },
            Hotel => usual with { Storeys = Math.Max(3, usual.Storeys) },
            Farmhouse => usual with { Wall = Works.Timber, Roof = 0xC9A45C },
            Barn => usual with { Wall = 0xC9452F, Roof = 0x55657A },
            _ => usual,
        };
    }
}
