namespace Marbello.Game.Framework;

public sealed partial class ResourcesManager
{
    /// <summary>One request for a file, shared by all who ask while it is queued.</summary>
    public sealed class LoaderData(AssetUseType assetUseType, string assetBundleName)
    {
        public LoadState State { get; private set; } = LoadState.Set;
        public string AssetBundleName => assetBundleName;
        public string? AssetName { get; set; }
        public AssetUseType AssetUseType => assetUseType;
        public LoadingStep Step { get; private set; }
        public bool IsLoadEnd => State == LoadState.End;

        internal Routine? Loder { get; private set; }

        internal void LoadStart(Steps steps) =>
            (Step, State, Loder) = (LoadingStep.FileLoad, LoadState.Loading, new Routine(steps));

        internal void LoadEnd() => (State, Loder) = (LoadState.End, null);

        /// <summary>Ends this pump's share of the work.</summary>
        internal Wait GoOnTo(LoadingStep step)
        {
            Step = step;
            return Wait.Frame;
        }
    }
}
