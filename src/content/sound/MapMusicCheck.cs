/*
 * Looks up, for each row of mst_map, the clip that its sound_id leads to, and reports the row's
 * origin when there is none; id 7 needs bgm_map_7 in Map_7.dat.
 */
namespace Marbello.Content.Sound;

/// <summary>Every map has the tune that its row names.</summary>
public sealed class MapMusicCheck : ContentCheck
{
    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var (map, origin) in content.Rows<MapMusic>("mst_map"))
        {
            if (!content.HasAsset($"Sound/BGM/Map/Map_{map.sound_id}.dat", $"bgm_map_{map.sound_id}", AssetKind.Clip))
                lint.Error(origin, $"sound_id: no score in content/music makes \"bgm_map_{map.sound_id}\"");
        }
    }

    private sealed record MapMusic(int sound_id);
}
