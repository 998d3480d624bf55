namespace Skyport.Game;

/// <summary>
/// Singleton base: <see cref="Instance"/> is the cached component, else the first active one in the scene,
/// else a new one on a new hidden object. It is never none.
/// </summary>
public class GenericS<T> : Behaviour where T : Behaviour, new()
{
    protected static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = FindObjectOfType<T>();
                if (instance == null)
                {
                    var go = new GameObject(typeof(T).Name) { hideFlags = HideFlags.HideAndDontSave };
                    instance = go.AddComponent<T>();
                }
            }
            return instance!;
        }
    }
}
