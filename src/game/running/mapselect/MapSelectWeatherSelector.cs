/*
 * Shows the weather choices as a row of buttons, of which one is chosen. A press goes through
 * OnSelect, which stores the index and repaints the row; the owner reads SelectedIndex when it
 * needs the result. That index is at once the place in Kinds, the place of the button and the
 * number of the Weather value, so all three must keep the same order.
 */
namespace Marbello.Game.Running;

/// <summary>A button for each weather. The chosen one is blue and cannot be pressed again.</summary>
public sealed class MapSelectWeatherSelector : Row
{
    /// <summary>By <see cref="Weather"/>.</summary>
    private static readonly (IconShape Icon, string Name)[] Kinds =
        [(Icons.Sun, "晴れ"), (Icons.Cloud, "くもり"), (Icons.Rain, "雨"), (Icons.Snow, "雪")];

    private readonly Button[] m_WeatherButtons;

    public MapSelectWeatherSelector() : base(Theme.Gap)
    {
        m_WeatherButtons = [.. Kinds.Select((kind, index) =>
            Kit.SmallTile(kind.Icon, kind.Name, () => OnSelect(index)).Silent().Wide(86))];
        AddRange(m_WeatherButtons);
    }

    /// <summary>
    /// Setting it does not repaint the buttons. They follow on the next activation or press.
    /// </summary>
    public int SelectedIndex { get; set; }

    public Weather Selected
    {
        get => (Weather)SelectedIndex;
        set => SelectedIndex = (int)value;
    }

    public static IconShape IconOf(Weather weather) => Kinds[(int)weather].Icon;

    protected override void Activated() => Refresh();

    private void OnSelect(int index)
    {
        // The buttons themselves are silent, so the sound is played here, and only for a real
        // change.
        if (index != SelectedIndex)
            SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Decision);
        SelectedIndex = index;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (index, button) in m_WeatherButtons.Index())
        {
            button.Interactable = index != SelectedIndex;
            // The chosen button is disabled, so its disabled colour must be blue as well for it to
            // stay blue.
            button.Faced(button.Interactable ? Theme.Paper : Theme.Blue).DisabledColor = Theme.Blue;
        }
    }
}
