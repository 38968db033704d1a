using System.Reflection;

namespace Marbello.Game.Framework;

/// <summary>The base of the managers of which a host has one.</summary>
/// <remarks>A manager that is made from a template gives its callers <c>Instance</c> as a nullable value.</remarks>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    /// <summary>
    /// The instance in the loaded scenes, else one made from the template that the class's <see cref="PrefabAttribute"/>
    /// names, else a plain object carrying a new one. Null, with the reason logged, only for a class whose template
    /// cannot be made.
    /// </summary>
    public static T Instance => Existing ?? (Host.Current.Get<Slot>().Value = Make())!;

    /// <summary>The instance in the loaded scenes, without making one.</summary>
    public static T? Existing
    {
        get
        {
            var slot = Host.Current.Get<Slot>();
            return slot.Value.Exists() ? slot.Value : slot.Value = FindOnlyOne();
        }
    }

    /// <summary>A second instance destroys itself here, so overrides call this first and then test <c>IsDestroyed</c>.</summary>
    protected override void Created()
    {
        if (Host.Current.Scenes.GetAll<T>().Count > 1)
            DestroyNow();
    }

    private static T? FindOnlyOne()
    {
        var found = Host.Current.Scenes.GetAll<T>();
        if (found.Count > 1)
            DebugCommon.LogWarning($"複数の{typeof(T).Name}が存在したため、削除されました");
        foreach (var extra in found.Skip(1))
            extra.Node.DestroyNow();
        return found.FirstOrDefault();
    }

    private static T? Make()
    {
        var name = Missing();
        return typeof(T).GetCustomAttribute<PrefabAttribute>() is { } prefab ? MakeFrom(prefab, name) : MakeObject(name);
    }

    private static string Missing()
    {
        var name = typeof(T).Name;
        DebugCommon.LogWarning($"ゲーム内に{name}型インスタンスが存在しないためResources内のPrefabからの作成処理を行います");
        return name;
    }

    private static T MakeObject(string name)
    {
        DebugCommon.LogWarning("Prefabからの生成に失敗したため、強制的にオブジェクトを生成します");
        return Host.Current.Scenes.Active.Add(new Node(name + "(Signleton)")).Attach(new T());
    }

    private static T? MakeFrom(PrefabAttribute prefab, string name)
    {
        if (prefab.Path == "")
        {
            DebugCommon.LogError($"PrefabAttributeのnameが空です {name}");
            return null;
        }
        if (Host.Current.Get<Prefabs>().Create(prefab.Path) is not { } node)
        {
            DebugCommon.LogError($"{name}型のPrefab{prefab.Path}を生成できませんでした");
            return null;
        }
        node.Name = name + "(Singleton : Prefab)";
        (prefab.Persistent ? Host.Current.Scenes.Kept : Host.Current.Scenes.Active).Add(node);
        if (node.Get<T>() is { } instance)
            return instance;

        DebugCommon.LogWarning($"{name}型のComponentが{prefab.Path}に存在しなかったため追加されました");
        return node.Attach(new T());
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
