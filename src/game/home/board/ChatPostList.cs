namespace Marbello.Game.Home;

/// <summary>A board's posts, which differ in height. Only those near the view have a window.</summary>
public sealed class ChatPostList : ScrollView
{
    /// <summary>How far beyond the view's edges windows are kept: a long post and its gap.</summary>
    // The band is measured from both edges of the view. Measured from its top alone, as far on either side, it would leave
    // the lower posts of a view taller than that band without windows.
    private const float Reach = 132;

    private readonly List<Place> _places = [];

    /// <summary>Replaces every post.</summary>
    public void Show(IEnumerable<Chat.BoardListData> posts, bool toTop)
    {
        Content.DestroyChildren();
        _places.Clear();
        var top = 0f;
        foreach (var post in posts)
        {
            _places.Add(new(post, top, top + ChatWindow.HeightOf(post)));
            top = _places[^1].Bottom + Chat.INTERVAL;
        }

        Content.Height = top;
        if (toTop)
            ScrollToStart();
        PlaceWindows();
    }

    protected override void LateTick()
    {
        base.LateTick();
        PlaceWindows();
    }

    private void PlaceWindows()
    {
        var (from, to) = (ContentPosition.Y - Reach, ContentPosition.Y + Height + Reach);
        foreach (var place in _places)
        {
            if (place.Bottom >= from && place.Top <= to)
            {
                place.Window ??= Content.Add(new ChatWindow(place.Post))
                    .At(Anchor.Top, 0, -place.Top).FillX().High(place.Bottom - place.Top);
            }
            else
            {
                place.Window?.Destroy();
                place.Window = null;
            }
        }
    }

    private sealed record Place(Chat.BoardListData Post, float Top, float Bottom)
    {
        public ChatWindow? Window { get; set; }
    }
}
