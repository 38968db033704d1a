namespace Marbello.Game.Field;

/// <summary>The warning over an open rail end.</summary>
public sealed class DisconnectData : Panel
{
    /// <param name="atOtherHeight">Another end lies right above or below.</param>
    public DisconnectData(bool atOtherHeight) : base(Theme.Red, Round)
    {
        (Border, Shadow) = ((Color.White, 3), 4);
        this.Sized(36).Named("Disconnected").PassThrough().With(Kit.Strong("!").Colored(Color.White));
        if (atOtherHeight)
            Add(new Tag("高さがちがいます", Theme.Red).Named("HightText").At(0, 36));
    }
}
