using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>The tutorial's places (with their flip indicators) and its starting coins, hidden until it runs.</summary>
    void BuildTutorial()
    {
        Transform tutorial = Named("Tutorial").transform;
        Transform places = SceneKit.Group("TutorialPOses", tutorial).transform;
        for (int i = 0; i < SceneTuning.TutorialPlaces; i++)
        {
            GameObject place = SceneKit.Point("TutorialPOs" + i, places, At(TutorialPlace(i)));
            Tutorial.TutorialPOses.Add(place.transform);
            Transform indicator = SceneKit.Group("Indicator", place.transform).transform;
            SceneKit.Disc("Mark", indicator, Vector2.zero, 0.45f, Palette.PadFill);
        }

        GameObject money = Keep(SceneKit.Point("TutorMoney", null, At(TutorMoney)));
        money.tag = "TM";
        SceneKit.AddTrigger(money, new Vector3(1.6f, 2f, 1.6f));
        SceneKit.Group("ListHolder", money.transform);
        money.SetActive(false);
    }
}
