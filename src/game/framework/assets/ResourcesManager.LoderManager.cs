namespace Marbello.Game.Framework;

public sealed partial class ResourcesManager
{
    /// <summary>Requests in order: the global queue, or those for which one task waits.</summary>
    public sealed class LoderManager(ResourcesManager resoucesManager)
    {
        private readonly List<LoaderData> _loderDataList = [];

        public LoderManager() : this(Instance)
        {
        }

        public IReadOnlyList<LoaderData> LoderDataList => _loderDataList;

        /// <summary>Asking also moves the loads on by a step, so they go faster while a screen waits for them.</summary>
        public bool IsLoadEnd
        {
            get
            {
                if (_loderDataList.TrueForAll(static data => data.IsLoadEnd))
                    return true;
                resoucesManager.Pump();
                return false;
            }
        }

        public void Add(LoaderData loadData) => _loderDataList.Add(loadData);

        public bool IsLoadingAsset(string assetBundleName) => GetLoaderData(assetBundleName) is not null;

        public LoaderData? GetLoaderData(string assetBundleName) =>
            _loderDataList.Find(data => data.AssetBundleName == assetBundleName);

        public LoaderData? GetLoaderDataStateSet() => _loderDataList.Find(static data => data.State == LoadState.Set);

        public void LoadEnd(LoaderData loader) => _loderDataList.Remove(loader);
    }
}
