namespace Marbello.Engine;

/// <summary>Starts tweens and delayed calls. Each lands exactly on its target; of two on one value the later wins.</summary>
public static class Tweens
{
    extension(SceneObject owner)
    {
        /// <summary>Calls back once after some seconds.</summary>
        public Tween Delay(float seconds, Action call) => new Tween(owner, seconds, null).Then(call);

        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            new(owner, seconds, t => set(t == 1 ? to : float.Lerp(from, to, t)));

        /// <summary>Takes any value from what it is when the tween starts to a target.</summary>
        public Tween Animate<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
        {
            var from = to;
            return new Tween(owner, seconds, t => set(t == 1 ? to : lerp(from, to, t)), () => from = get());
        }
    }

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.Animate(() => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

        public Tween MoveToX(float x, float seconds) =>
            node.Animate(() => node.X, value => node.X = value, x, seconds, float.Lerp);

        public Tween MoveToY(float y, float seconds) =>
            node.Animate(() => node.Y, value => node.Y = value, y, seconds, float.Lerp);

        public Tween MoveInWorldTo(Vector3 position, float seconds) =>
            node.Animate(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds, Vector3.Lerp);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Animate(() => node.Scale, value => node.Scale = value, scale, seconds, Vector3.Lerp);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Takes the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);
    }
}
