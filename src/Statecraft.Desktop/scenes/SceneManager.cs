using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Scenes;

/// <summary>The scenes by name ("TitleScene", ...) and the one that is current.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<ParentScene>> factories = new(StringComparer.Ordinal);

    public ParentScene? current { get; private set; }

    public string? currentName { get; private set; }

    /// <summary>The scene the current one replaced, or none.</summary>
    public string? previousName { get; private set; }

    public bool has(string name) => factories.ContainsKey(name);

    public void register(string name, Func<ParentScene> create) => factories[name] = create;

    /// <summary>Makes a new scene of <paramref name="name"/> current and starts it.</summary>
    public void load(string name)
    {
        if (!factories.TryGetValue(name, out var create))
        {
            throw new KeyNotFoundException($"no scene named \"{name}\"");
        }
        current?.end();
        var scene = create();
        scene.manager = this;
        current = scene;
        previousName = currentName;
        currentName = name;
        Log.Line("scene", $"# {name}");
        scene.start();
    }

    /// <summary>One frame of the current scene; the keys it did not take.</summary>
    public IReadOnlyList<Keys> step(bool down, Vector2 at, KeyFrame? keys = null) => current?.step(down, at, keys) ?? keys?.pressed ?? [];

    public void draw(Painter painter) => current?.render(painter);

    public void releaseInput() => current?.releaseInput();
}
