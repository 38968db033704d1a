namespace Marbello.Game.Events;

public sealed partial class DialogEventDistanceResult
{
    public sealed class OpenParam
    {
        /// <summary>The reply to the stop, with the posted body attached.</summary>
        public ResponseEventStop _result = new();
    }
}
