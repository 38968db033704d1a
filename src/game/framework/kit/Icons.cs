/*
 * Holds the icons as SVG path data, drawn about the centre (12, 12) with y growing downwards.
 * Outlines that several icons share are constants, and an icon adds its own strokes by joining
 * strings. A joined piece that starts a new stroke must begin with an absolute M, or it would run
 * on from where the shared outline ended. Capital letters take absolute coordinates and small ones
 * take offsets from the current point, so changing one offset moves whatever follows it up to the
 * next absolute position. The shapes are built once, when the class is initialised, and then
 * shared.
 */
namespace Marbello.Game.Framework;

/// <summary>The game's one family of rounded line drawings.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9 about (12, 12), made of two half arcs: down from (12, 3) to (12, 21)
    /// and back. One arc that ended where it began would draw nothing.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18z";
    /// <summary>
    /// The points mirror about x = 12, such as the side tips at 21.2 and 2.8, so an edit on one
    /// side needs its twin on the other.
    /// </summary>
    private const string StarLine = "M12 3l2.8 5.9 6.4.8-4.7 4.4 1.2 6.4L12 17.4l-5.7 3.1 1.2-6.4-4.7-4.4 6.4-.8z";
    /// <summary>
    /// Both lobes meet in the notch at (12, 7.3), which the first arc reaches from (3, 9) by the
    /// offset 9, -1.7.
    /// </summary>
    private const string HeartLine = "M12 20C6 16 3 12.7 3 9a4.7 4.7 0 0 1 9-1.7A4.7 4.7 0 0 1 21 9c0 3.7-3 7-9 11z";
    /// <summary>
    /// Reaches from x = 8 to 18.5, which looks off centre, but puts the centre of gravity at (8 + 8
    /// + 18.5) / 3 = 11.5, close to the middle.
    /// </summary>
    private const string Triangle = "M8 5.5v13L18.5 12z";
    private const string Page = "M6 4h12a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2H6a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2z";
    /// <summary>
    /// Ends at x = 12, which leaves the right half free for the waves of Sound and the cross of
    /// Mute.
    /// </summary>
    private const string Speaker = "M3.5 9.5H7l5-4.5v14l-5-4.5H3.5z";
    /// <summary>
    /// Only the lids; Eye adds a pupil of radius 2.7 about (12, 12), and EyeOff a slash instead.
    /// </summary>
    private const string EyeLine = "M2.5 12C5 7.8 8 5.8 12 5.8s7 2 9.5 6.2C19 16.2 16 18.2 12 18.2S5 16.2 2.5 12z";
    /// <summary>
    /// The glass has radius 6.5 about (10.5, 10.5), not about the icon's centre, so signs inside it
    /// must be centred there.
    /// </summary>
    private const string Lens = "M10.5 4a6.5 6.5 0 1 0 0 13 6.5 6.5 0 0 0 0-13zM15.5 15.5l5 5";
    /// <summary>
    /// The top edge lies at y = 11, where the shackles of Lock and Unlock start. The last stroke is
    /// the keyhole.
    /// </summary>
    private const string LockBody = "M7 11h10a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6a2 2 0 0 1 2-2zM12 15v2";

    // Getting about
    public static readonly IconShape Back = new("M15 5l-7 7 7 7");
    /// <summary>
    /// Back mirrored about x = 12: each x becomes 24 - x, so 15 and 8 turn into 9 and 16.
    /// </summary>
    public static readonly IconShape Next = new("M9 5l7 7-7 7");
    public static readonly IconShape Up = new("M5 15l7-7 7 7");
    public static readonly IconShape Down = new("M5 9l7 7 7-7");
    public static readonly IconShape ArrowLeft = new("M20 12H4M10 6l-6 6 6 6");
    public static readonly IconShape ArrowRight = new("M4 12h16M14 6l6 6-6 6");
    public static readonly IconShape ArrowUp = new("M12 20V4M6 10l6-6 6 6");
    public static readonly IconShape ArrowDown = new("M12 4v16M6 14l6 6 6-6");
    public static readonly IconShape Menu = new("M4 6h16M4 12h16M4 18h16");
    public static readonly IconShape Close = new("M6 6l12 12M18 6L6 18");
    public static readonly IconShape Check = new("M5 12.5l5 5L19 7");
    public static readonly IconShape Plus = new("M12 5v14M5 12h14");
    public static readonly IconShape Minus = new("M5 12h14");
    public static readonly IconShape Home = new("M3 11.5L12 4l9 7.5M5.5 10v10h13V10M10 20v-5.5h4V20");
    public static readonly IconShape Exit = new("M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4M10 12h10M16 8l4 4-4 4");
    /// <summary>
    /// The closing v.1 is a stroke of a tenth of a unit, which shows as a dot about as wide as the
    /// pen. Help, Warning and others make their dots the same way.
    /// </summary>
    public static readonly IconShape Info = new(Ring + "M12 11v5.5M12 7.6v.1");
    public static readonly IconShape Help = new(Ring + "M9.3 9.6a2.8 2.8 0 1 1 4.2 2.3c-1 .6-1.5 1-1.5 1.9M12 16.9v.1");
    public static readonly IconShape Warning = new("M12 4l9.5 16h-19zM12 10v4M12 17v.1");
    /// <summary>
    /// The outline is split in the middle of a stroke: the second string begins with a small l and
    /// goes on from (5, 18), so the first must still end there. The last part is the hub, of radius
    /// 2.6.
    /// </summary>
    public static readonly IconShape Settings = new(
        "M10.3 3h3.4l.5 2.5 2.3 1.3L19 6l1.7 3-2 1.7v2.6l2 1.7-1.7 3-2.5-.8-2.3 1.3-.5 2.5h-3.4l-.5-2.5-2.3-1.3L5 18"
        + "l-1.7-3 2-1.7v-2.6L3.3 9 5 6l2.5.8 2.3-1.3zM12 9.4a2.6 2.6 0 1 0 0 5.2 2.6 2.6 0 0 0 0-5.2z");

    // The railway
    public static readonly IconShape Train = new(
        "M8 3.5h8a4 4 0 0 1 4 4v7a3 3 0 0 1-3 3H7a3 3 0 0 1-3-3v-7a4 4 0 0 1 4-4zM4 10.5h16M8 14h.5M15.5 14h.5M8 17.5L6 21"
        + "M16 17.5l2 3.5");
    public static readonly IconShape Car = new(
        "M4 6h16a2 2 0 0 1 2 2v8H2V8a2 2 0 0 1 2-2zM6 10h2M11 10h2M16 10h2M5.5 19h2.5M16 19h2.5");
    public static readonly IconShape Garage = new("M3 20V9.5L12 4l9 5.5V20zM8 20v-8h8v8M8 16h8");
    /// <summary>
    /// The rails spread from 6 apart at the top to 10 at the bottom, and the sleepers widen with
    /// them, from 12 to 16, to give depth.
    /// </summary>
    public static readonly IconShape Rail = new("M9 3L7 21M15 3l2 18M6 6.5h12M5 12h14M4 17.5h16");
    public static readonly IconShape Curve = new(
        "M5 21C5 11 11 5 21 5M12 21c0-6 3-9 9-9M3.5 16l11 2.5M16 3.5l2.5 11M8 8l7.5 7.5");
    public static readonly IconShape Branch = new("M8 21V4M4.5 7.5L8 4l3.5 3.5M8 18c0-5 6-4 11-9M14.5 8.5h5v5");
    public static readonly IconShape Station = new("M4 4h16a1 1 0 0 1 1 1v9H3V5a1 1 0 0 1 1-1zM8 9h8M6.5 14v7M17.5 14v7");
    public static readonly IconShape Signal = new(
        "M12 2.5a4 4 0 0 1 4 4v6a4 4 0 0 1-8 0v-6a4 4 0 0 1 4-4zM12 6.5v.5M12 12v.5M12 16.5v5M9 21.5h6");
    /// <summary>
    /// The large-arc flag, the first 1, picks the long way round, so the dial rises about 15 units
    /// above its base. With 0 it would be a flat cap about 3 high.
    /// </summary>
    public static readonly IconShape Speed = new("M5 19a9.2 9.2 0 1 1 14 0zM12 14l4-5");
    /// <summary>
    /// The track starts at x = 8, the right edge of the lower ring (5.5 + 2.5), and ends at x = 16,
    /// the left edge of the upper one (18.5 - 2.5). Moving a ring means moving that end too.
    /// </summary>
    public static readonly IconShape Route = new(
        "M5.5 15.5a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5zM18.5 3.5a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5z"
        + "M8 18h8a3 3 0 0 0 0-6H8a3 3 0 0 1 0-6h8");
    public static readonly IconShape Wrench = new(
        "M20.5 7.5a5.5 5.5 0 0 1-7.3 6L7 19.8A2 2 0 0 1 4.2 17l6.3-6.2a5.5 5.5 0 0 1 6-7.3L14 7l.5 2.5L17 10z");
    public static readonly IconShape Map = new("M3 6.5L9 4l6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20");
    public static readonly IconShape Pin = new(
        "M12 21c-4.5-4.2-7-7.5-7-11a7 7 0 0 1 14 0c0 3.5-2.5 6.8-7 11zM12 8a2 2 0 1 0 0 4 2 2 0 0 0 0-4z");
    public static readonly IconShape Building = new("M3 21h18M5 21V4h9v17M14 10h5v11M8.5 8h2M8.5 12h2M8.5 16h2");
    public static readonly IconShape Tree = new("M12 3l5 6.5h-2.5L19.5 17h-15l5-7.5H7zM12 17v4");
    public static readonly IconShape People = new(
        "M9 4.5a3.5 3.5 0 1 0 0 7 3.5 3.5 0 0 0 0-7zM2.5 20c0-7 13-7 13 0M16 5a3.3 3.3 0 0 1 0 6M18.5 15.3c2 .9 3 2.4 3 4.7");
    public static readonly IconShape Person = new("M12 3.5a4 4 0 1 0 0 8 4 4 0 0 0 0-8zM4.5 20.5c0-7.5 15-7.5 15 0");

    // Collecting
    public static readonly IconShape Shop = new(
        "M5 4h14l2 5a3 2.5 0 0 1-6 0 3 2.5 0 0 1-6 0 3 2.5 0 0 1-6 0zM5 12v8h14v-8M10 20v-4.5h4V20");
    /// <summary>
    /// Both loops of the bow start and end at the knot (12, 8.5). In c1.5.8 the second point starts
    /// a new number, so it reads as 1.5 and 0.8.
    /// </summary>
    public static readonly IconShape Gift = new(
        "M3.5 8.5h17v4h-17zM5.5 12.5v8h13v-8M12 8.5v12M12 8.5C5 8.5 6.5 2.5 9.5 4"
        + "c1.5.8 2.5 3 2.5 4.5 0-1.5 1-3.7 2.5-4.5 3-1.5 4.5 4.5-2.5 4.5");
    public static readonly IconShape Box = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    /// <summary>
    /// The line from x = 3 spans 18, exactly the ring's diameter.
    /// </summary>
    public static readonly IconShape Capsule = new(Ring + "M3 12h18M8 8.2a5 5 0 0 1 3-1.7");
    /// <summary>
    /// The sweep flag 0 bends both side arcs inwards as notches; 1 would make them bulge out.
    /// </summary>
    public static readonly IconShape Ticket = new("M3 6h18v4a2 2 0 0 0 0 4v4H3v-4a2 2 0 0 0 0-4zM14.5 9.5v.5M14.5 14v.5");
    public static readonly IconShape Star = new(StarLine);
    /// <summary>
    /// The filled forms pass the outline a second time, so they keep the same edge as the plain
    /// icon.
    /// </summary>
    public static readonly IconShape StarFilled = new(StarLine, StarLine);
    public static readonly IconShape Heart = new(HeartLine);
    public static readonly IconShape HeartFilled = new(HeartLine, HeartLine);
    /// <summary>
    /// Four inward curves join the tips at 1 and 23 on both axes, and the path is given as the
    /// second argument, as in the filled icons.
    /// </summary>
    public static readonly IconShape Sparkle = new("", "M12 1c1 7 4 10 11 11-7 1-10 4-11 11-1-7-4-10-11-11 7-1 10-4 11-11z");
    public static readonly IconShape Flag = new("M5.5 21V4H19l-3 4.5 3 4.5H5.5");
    public static readonly IconShape Trophy = new(
        "M7 4h10v5.5a5 5 0 0 1-10 0zM7 6H3.5c0 3 1 4.5 3.8 5M17 6h3.5c0 3-1 4.5-3.8 5M12 14.5V20M8 20h8");
    public static readonly IconShape Crown = new("M3 7.5l5 4L12 5l4 6.5 5-4L19 19H5z");
    /// <summary>
    /// The second string continues the same outline from (4.5, 15), rounding the last corner before
    /// z closes it.
    /// </summary>
    public static readonly IconShape Stamp = new(
        "M10 12.5c0-3-1.5-3.5-1.5-6a3.5 3.5 0 0 1 7 0c0 2.5-1.5 3-1.5 6h3a2.5 2.5 0 0 1 2.5 2.5v2h-15v-2"
        + "A2.5 2.5 0 0 1 7 12.5zM6 21h12");
    /// <summary>
    /// The outline returns to (12, 6.5) by itself, and the final v13.8 then draws the spine down to
    /// the lower edge at 20.3.
    /// </summary>
    public static readonly IconShape Book = new(
        "M12 6.5C10 4.7 7 4.3 3 4.7V18.5c4-.4 7 0 9 1.8 2-1.8 5-2.2 9-1.8V4.7c-4-.4-7 0-9 1.8v13.8");
    /// <summary>
    /// The hills start on the page's left edge, x = 4, and end on its right edge, x = 20.
    /// </summary>
    public static readonly IconShape Photo = new(Page + "M4 17l5-5 4 4 2.5-2.5L20 18M15 8.7v.1");
    public static readonly IconShape Calendar = new("M5 5.5h14a1 1 0 0 1 1 1V20H4V6.5a1 1 0 0 1 1-1zM4 10.5h16M8 3v4M16 3v4");
    public static readonly IconShape Clock = new(Ring + "M12 7v5l3.5 2");
    public static readonly IconShape Lock = new(LockBody + "M8 11V7.5a4 4 0 0 1 8 0V11");
    /// <summary>
    /// The shackle's arc stops in the air at (15.6, 5.3) instead of coming back down to the body,
    /// which is what sets it apart from Lock.
    /// </summary>
    public static readonly IconShape Unlock = new(LockBody + "M8 11V7a4 4 0 0 1 7.6-1.7");

    // Tools
    public static readonly IconShape Play = new(Triangle, Triangle);
    /// <summary>
    /// The bars are written out twice, so a change to one argument must be repeated in the other.
    /// </summary>
    public static readonly IconShape Pause = new("M6.5 5h3v14h-3zM14.5 5h3v14h-3z", "M6.5 5h3v14h-3zM14.5 5h3v14h-3z");
    public static readonly IconShape Skip = new("M5 6l6 6-6 6M13 6l6 6-6 6");
    public static readonly IconShape Eye = new(EyeLine + "M12 9.3a2.7 2.7 0 1 0 0 5.4 2.7 2.7 0 0 0 0-5.4z");
    public static readonly IconShape EyeOff = new(EyeLine + "M4.5 20L19.5 4");
    public static readonly IconShape Camera = new(
        "M4.5 7.5H8l1.5-3h5l1.5 3h3.5A1.5 1.5 0 0 1 21 9v9a1.5 1.5 0 0 1-1.5 1.5h-15A1.5 1.5 0 0 1 3 18V9a1.5 1.5 0 0 1 1.5-1.5z"
        + "M12 10a3 3 0 1 0 0 6 3 3 0 0 0 0-6z");
    public static readonly IconShape Edit = new("M4 20l1-5L16 4l4 4L9 19zM13.5 6.5l4 4");
    public static readonly IconShape Move = new(
        "M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");
    public static readonly IconShape Rotate = new("M19.7 14A8 8 0 1 1 19 8.2M20 3.5v5h-5");
    public static readonly IconShape Undo = new("M8 4.5L4 8.5l4 4M4 8.5h10.5a5.5 5.5 0 0 1 0 11H8");
    public static readonly IconShape Swap = new("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    /// <summary>
    /// The second arc and arrowhead are the first pair turned half round: (x, y) becomes (24 - x,
    /// 24 - y), so 4.3, 10 gives 19.7, 14.
    /// </summary>
    public static readonly IconShape Recycle = new("M4.3 10A8 8 0 0 1 19 8.2M20 3.5v5h-5M19.7 14A8 8 0 0 1 5 15.8M4 20.5v-5h5");
    public static readonly IconShape Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly IconShape Save = new("M4 4h13l3 3v13H4zM8 4v4.5h7M8 20v-6.5h8V20");
    public static readonly IconShape Download = new("M12 4v11M7.5 10.5L12 15l4.5-4.5M4 16v4h16v-4");
    public static readonly IconShape Search = new(Lens);
    /// <summary>
    /// Both strokes run from 8 to 13, so they cross in the middle of the glass at 10.5.
    /// </summary>
    public static readonly IconShape ZoomIn = new(Lens + "M8 10.5h5M10.5 8v5");
    public static readonly IconShape ZoomOut = new(Lens + "M8 10.5h5");
    public static readonly IconShape Filter = new("M3.5 5h17L14 13v7l-4-2v-5z");
    public static readonly IconShape Sort = new("M8 20V4M4 8l4-4 4 4M16 4v16M12 16l4 4 4-4");
    public static readonly IconShape List = new("M9 6h11M9 12h11M9 18h11M4.5 6h.1M4.5 12h.1M4.5 18h.1");
    public static readonly IconShape Document = new("M5 3h9l5 5v13H5zM9 12h6M9 16.5h6");
    public static readonly IconShape Chat = new(
        "M5.5 4.5h13a2.5 2.5 0 0 1 2.5 2.5v7a2.5 2.5 0 0 1-2.5 2.5H12l-5 4v-4H5.5A2.5 2.5 0 0 1 3 14V7a2.5 2.5 0 0 1 2.5-2.5z");
    public static readonly IconShape Mail = new("M3 5.5h18v13H3zM3 6.5l9 7 9-7");
    public static readonly IconShape Bell = new("M4.5 17c1.5-1.5 1.5-4 1.5-7a6 6 0 0 1 12 0c0 3 0 5.5 1.5 7zM10 20.5h4");
    public static readonly IconShape Sound = new(Speaker + "M15.5 9a4.5 4.5 0 0 1 0 6M18.5 6a8.5 8.5 0 0 1 0 12");
    public static readonly IconShape Mute = new(Speaker + "M16 9.5l5 5M21 9.5l-5 5");
    /// <summary>
    /// Each stem stands on the right edge of its head: 6.5 + 2.5 = 9 and 17.5 + 2.5 = 20.
    /// </summary>
    public static readonly IconShape Music = new(
        "M9 17.5V6l11-2v11.5M6.5 15a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5zM17.5 13a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5z");

    // The sky
    public static readonly IconShape Sun = new(
        "M12 8a4 4 0 1 0 0 8 4 4 0 0 0 0-8zM12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2M5.3 5.3l1.3 1.3M17.4 17.4l1.3 1.3"
        + "M5.3 18.7l1.3-1.3M17.4 6.6l1.3-1.3");
    /// <summary>
    /// The numbers after 9.5 4 are a second arc without its own letter; it returns with the smaller
    /// radius 7.5 and hollows out the crescent.
    /// </summary>
    public static readonly IconShape Moon = new("M20 14.5A8.5 8.5 0 1 1 9.5 4 7.5 7.5 0 0 0 20 14.5z");
    public static readonly IconShape Cloud = new("M7 18.5a4.2 4.2 0 0 1-.5-8.4 5.7 5.7 0 0 1 11.1.4 4 4 0 0 1-.1 8z");
    /// <summary>
    /// The cloud's base is at y = 15, against 18.5 in Cloud, to leave room for drops down to 21.
    /// </summary>
    public static readonly IconShape Rain = new(
        "M7 15a3.7 3.7 0 0 1-.2-7.4 5.5 5.5 0 0 1 10.6.4 3.5 3.5 0 0 1-.1 7zM8 18.5l-.8 2.5M12.5 18.5l-.8 2.5M17 18.5l-.8 2.5");
    /// <summary>
    /// Three lines cross at (12, 12): the slanted ones go 15.6 across and 9 up or down, so half of
    /// each, 7.8 and 4.5, leads from its start to the centre.
    /// </summary>
    public static readonly IconShape Snow = new(
        "M12 3v18M4.2 7.5l15.6 9M4.2 16.5l15.6-9M9.5 4.5L12 6.5l2.5-2M9.5 19.5l2.5-2 2.5 2");
}
