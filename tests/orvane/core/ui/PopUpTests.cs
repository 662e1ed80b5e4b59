/*
 * Follows pop-ups through their life: asked for, shown or queued, closed, destroyed. Show and
 * ShowNamed build a one-off template around the wanted type and pass a callback that raises
 * m_timesClosed, so that field counts close callbacks and not destroyed objects. Closing and
 * destroying are separate steps: the callback can run while the object still counts as active, and
 * the object goes when the kit steps.
 */
using OVAudio;
using OVCore;
using OVCore.Events;
using OVCore.Interface;
using OVCore.UI;

namespace Tests.Core;

public sealed class PopUpTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();
    private int m_timesClosed;

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void Pop_ups_go_on_top_of_the_root_canvas_and_are_counted_until_they_are_destroyed()
    {
        List<string> counts = [];
        UIEvents.PopUpShown.Add(count => counts.Add($"+{count}"));
        UIEvents.PopUpClosed.Add(count => counts.Add($"-{count}"));
        var (first, second) = (Show<PopUpInfo>(), Show<PopUpInfo>());
        Assert.Equal([first.Transform, second.Transform], Umbrella.Core.GetCanvas()!.Transform.Children);

        // A pop-up that was spawned directly and not through ShowPopup must leave the counts
        // alone, so it adds no entry to the list.
        new SceneObject("Never shown", new PopUpInfo()).Spawn().DestroyNow();
        first.Close();
        // Close has already called back, but the object lives until the step, so two still count
        // as active.
        Assert.Equal((1, 2), (m_timesClosed, PopUpBase.NumPopupsActive()));
        m_kit.Step();
        second.SceneObject.DestroyNow();
        // The second was destroyed without being closed and still lowers the count; "-0" is the
        // minus mark followed by a count of 0.
        Assert.Equal(["+1", "+2", "-1", "-0"], counts);
    }

    [Fact]
    public void A_pop_up_asked_for_while_another_is_open_waits_its_turn_in_the_order_asked_unless_it_belongs_over_it()
    {
        List<string> shown = [];
        CoreEvents.PopupShown.Add(popUp => shown.Add(popUp.SceneObject.Name));
        var first = ShowNamed<Modal>("First");
        // Giving way puts Last behind pop-ups that are asked for later, so Second overtakes it.
        ShowNamed<Modal>("Last").LetOthersGoFirst();
        var dropped = ShowNamed<Modal>("Dropped");
        ShowNamed<Modal>("Second");
        ShowNamed<PopUpInfo>("Over the first");
        dropped.SceneObject.Destroy();
        m_kit.Step();
        Assert.Equal(["First", "Over the first"], shown);
        // Active are First and the information pop-up over it. Second and Last wait unseen, which
        // is why one Modal is found and why Single works in each turn below.
        Assert.Equal((2, 1), (PopUpBase.NumPopupsActive(), Scenes.FindAll<Modal>().Count));

        for (int turn = 0; turn < 3; turn++)
        {
            Scenes.FindAll<Modal>().Single().Close();
            m_kit.Step();
        }
        Assert.Equal(["First", "Over the first", "Second", "Last"], shown);
        // Three modals were closed; the one destroyed while waiting and the information pop-up
        // still open add nothing to the count.
        Assert.Equal((false, 3), (first.Exists(), m_timesClosed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pop_up_closes_once_however_often_it_is_asked(bool hasOutro)
    {
        var popUp = hasOutro ? ShowAnimated() : Show<PopUpInfo>();
        popUp.CreateSchema();
        for (int frame = 0; frame < 40; frame++)
        {
            // Both ways of closing are asked on each frame, even after the pop-up is gone, and
            // must have one effect in total.
            popUp.OnClosedPopUpPressed();
            popUp.Close();
            m_kit.Step();
            // The 0.5 second outro must still be running after 26 steps and be over within 40, so
            // repeated requests neither cut it short nor start it again.
            if (frame == 25)
                Assert.Equal(hasOutro, popUp.Exists() && m_timesClosed == 0);
        }
        Umbrella.Analytics.FlushSession();

        Assert.Equal((false, 1, 0), (popUp.Exists(), m_timesClosed, PopUpBase.NumPopupsActive()));
        var sent = Assert.Single(m_kit.EventsNamed("player_popup"));
        Assert.Equal(("OVCore.UI.PopUpInfo", "Close"), (sent["app_action_type"], sent["app_action_context"]));
    }

    [Fact]
    public void A_pop_up_whose_outro_cannot_play_still_closes()
    {
        var popUp = ShowAnimated();
        // An inactive object does not advance its animation, so waiting for the end of the outro
        // would keep the pop-up open for good.
        popUp.SceneObject.Active = false;
        popUp.Close();
        m_kit.Step();
        Assert.Equal((false, 1), (popUp.Exists(), m_timesClosed));
    }

    [Fact]
    public void The_close_button_keeps_an_earlier_close_type()
    {
        var popUp = Show<PopUpInfo>();
        popUp.CreateSchema();
        // Set before the press, this type must reach the event in place of the Close that the
        // button otherwise records.
        popUp.GetSchema()!.SetCloseType("Accept");
        popUp.OnClosedPopUpPressed();
        Assert.Equal("Accept", Assert.Single(m_kit.EventsNamed("player_popup"))["app_action_context"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_makes_a_sound_only_when_asked_to(bool playAudio)
    {
        m_kit.SoundList.ButtonNegative = new AudioClipReference(new AudioClip("No", 1, _ => { }));
        Show<PopUpInfo>().Close(playAudio);
        Assert.Equal(playAudio, Umbrella.Audio.GetChannel(2).GetAudioSource().IsPlaying);
    }

    [Fact]
    public void The_back_button_closes_only_a_lone_pop_up_that_allows_it()
    {
        var (forced, info) = (Show<PopUpForceConnection>(), Show<PopUpInfo>());
        // Two are open, so nothing closes. The next press finds the forced one alone, which
        // refuses, and the single check after it covers both presses.
        CoreEvents.SendSystemBackPressedEvent();
        info.SceneObject.DestroyNow();
        CoreEvents.SendSystemBackPressedEvent();
        Assert.Equal(0, m_timesClosed);

        forced.SceneObject.DestroyNow();
        Show<PopUpInfo>();
        CoreEvents.SendSystemBackPressedEvent();
        Assert.Equal(1, m_timesClosed);
    }

    [Theory]
    [InlineData("Sold out", "Sold out")]
    [InlineData("", "Offline")]
    public void The_information_pop_up_keeps_its_own_text_unless_it_is_given_one(string given, string shown)
    {
        var body = new Label("Offline");
        // The label is made outside the template so that its text can still be read after the
        // pop-up has closed. An empty text counts as none given and leaves Offline in place.
        Scenes.Find<CoreUIInterface>()!.m_prefabInfoPopUp = new(() => new("Info", body, new PopUpInfo { m_bodyText = body }));
        Umbrella.Core.ShowPopUpInfo(() => m_timesClosed++, given);
        Scenes.Find<PopUpInfo>()!.Close();
        Assert.Equal((shown, 1), (body.Text, m_timesClosed));
    }

    [Fact]
    public void A_template_without_the_pop_up_asked_for_leaves_nothing_on_the_canvas()
    {
        var bare = new Template(() => new("Bare", new CanvasRect()));
        var other = new Template(() => new("Other", new CanvasRect(), new PopUpForceConnection()));
        // One template has no pop-up and the other has a different kind. Both must give null, and
        // six attempts would leave six copies behind if the made objects were not removed.
        for (int attempt = 0; attempt < 3; attempt++)
            Assert.All([bare, other], template => Assert.Null(PopUpBase.ShowPopup<PopUpInfo>(template, () => m_timesClosed++)));
        m_kit.Step();

        Assert.Empty(Umbrella.Core.GetCanvas()!.Transform.Children);
        Assert.Null(Scenes.Find<PopUpForceConnection>());
        Assert.Equal((0, 0), (PopUpBase.NumPopupsActive(), m_timesClosed));
    }

    [Fact]
    public void What_a_pop_up_takes_over_is_held_from_its_asking_while_it_waits_until_it_lets_go_or_is_gone()
    {
        const string BOARD = "board";
        ShowNamed<Modal>("First");
        var waiting = ShowNamed<Holder>("Holds the board until it lets go");
        var part = ShowNamed<Modal>("Holds the board by a part", new HoldingPart());
        // First is the one pop-up showing, so the hold on the board comes from those still
        // waiting; a hold covers the thing named and nothing else.
        Assert.Equal((1, true, false), (Scenes.FindAll<PopUpBase>().Count, PopUpBase.IsHeld(BOARD), PopUpBase.IsHeld("button")));

        part.SceneObject.Destroy();
        m_kit.Step();
        Assert.True(PopUpBase.IsHeld(BOARD));
        // IsHeld gives the new answer without a step in between, so it asks the waiting pop-up at
        // the time of the call.
        waiting.LetsGo = true;
        Assert.False(PopUpBase.IsHeld(BOARD));
    }

    [Fact]
    public void Without_a_root_canvas_nothing_is_shown_or_counted()
    {
        Umbrella.Core.GetCanvas()!.SceneObject.DestroyNow();
        Assert.Null(Show<PopUpInfo>());
        Assert.False(PopUpBase.IsTherePopupActive());
    }

    private PopUpInfo ShowAnimated() =>
        Show<PopUpInfo>(new Animator(new Clip("Intro"), new Clip("Outro", 0.5f)), new UIAnimator());

    private T Show<T>(params ScenePart[] parts) where T : PopUpBase, new() => ShowNamed<T>("PopUp", parts);

    /// <summary>
    /// ShowPopup gives null when it cannot show anything, and the exclamation mark merely quiets
    /// the compiler, so a test without a canvas must expect null here. The extra parts come after
    /// the pop-up itself.
    /// </summary>
    private T ShowNamed<T>(string name, params ScenePart[] parts) where T : PopUpBase, new() =>
        PopUpBase.ShowPopup<T>(new Template(() => new(name, [new CanvasRect(), new T(), .. parts])), () => m_timesClosed++)!;

    private sealed class Modal : PopUpBase;

    private sealed class Holder : PopUpBase
    {
        public bool LetsGo { get; set; }

        protected override bool Holds(object thing) => thing is "board" && !LetsGo;
    }

    private sealed class HoldingPart : Component, IPopUpHold
    {
        public bool Holds(object thing) => thing is "board";
    }
}
