namespace Skyport.Game;

/// <summary>The hired staff's templates: a baggage helper and a passenger porter, cloned by their upgrade pads.</summary>
public static class StaffTemplates
{
    public static GameObject CreateHelper()
    {
        GameObject t = GameObject.CreateTemplate("AiHelper");
        t.AddComponent<AIHelper>();
        return t;
    }

    public static GameObject CreatePorter()
    {
        GameObject t = GameObject.CreateTemplate("AiPorter");
        t.AddComponent<AiPorter>();
        return t;
    }
}
