namespace Marbello.Game.Framework;

/// <summary>A small button that stays blue while it is on: one choice of a filter.</summary>
public sealed class Chip : Toggle
{
    public Chip(string text, Action<bool>? onChange = null, bool isOn = false) : base(isOn)
    {
        Changed += onChange;
        this.Dressed(Theme.Paper, text).Compact().WithEffect();
    }

    public override void Arrange()
    {
        this.Faced(IsOn ? Theme.Blue : Theme.Paper);
        base.Arrange();
    }
}
