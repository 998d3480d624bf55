using Skyport.Platform.UI;

namespace Skyport.Platform;

public sealed partial class GameObject
{
    /// <summary>Creates an active UI object (its transform is a <see cref="RectTransform"/>) at the scene root or
    /// under <paramref name="parent"/>, keeping its anchored position and size against the parent's rect.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, false, new RectTransform());

    /// <summary>Starts a UI template (an object graph kept out of the scene, cloned with Instantiate).</summary>
    public static GameObject CreateUITemplate(string name) => new(name, null, true, new RectTransform());

    /// <summary>The transform as a rect transform, or none for a plain object.</summary>
    public RectTransform? rectTransform => transform as RectTransform;
}
