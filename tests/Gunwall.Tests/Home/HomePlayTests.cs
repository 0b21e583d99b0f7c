using Gunwall.Home;
using Gunwall.TutorialPrompts;

namespace Gunwall.Tests.Home;

/// <summary>Where the main menu's Play leads: a newcomer learns in the tutorial, everyone else goes to the map.</summary>
public sealed class HomePlayTests
{
    [Theory]
    [InlineData(0, true, MainMenuHomeScene.TutorialScene)]
    [InlineData(1, true, "Menu")]
    [InlineData(0, false, "Menu")]
    public void Play_opens_the_tutorial_only_on_fresh_progress_and_only_where_there_is_one(int levelPass, bool tutorial, string scene)
    {
        using var rig = new HomeRig(levelPass: levelPass, tutorial: tutorial);

        rig.Tap(rig.Built.Play);
        rig.Frames(2);

        Assert.Equal(scene, rig.Scene.Name);
        Assert.Equal(scene == "Menu", rig.Home.MapUI!.ActiveSelf);
    }
}
