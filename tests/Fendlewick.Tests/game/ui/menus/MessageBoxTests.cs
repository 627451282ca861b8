using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class MessageBoxTests : MenuTest
{
    private readonly List<KLMsgBoxResponse> answers = [];

    [Fact]
    public void Messages_show_in_turn_with_no_gap_and_Escape_gives_the_mild_answer()
    {
        KLMsgBox.Show("", "First", KLMsgBoxType.YES_NO, answers.Add);
        KLMsgBox.Show("", "Second", KLMsgBoxType.YES_NO, answer =>
        {
            answers.Add(answer);
            KLMsgBox.Show("", "Third", KLMsgBoxType.OK, answers.Add);
        });
        Assert.False(KLMsgBox.IsShowingDialog());

        App.Tap("Yes");
        Assert.True(TestApp.Shows("Second") && !TestApp.CanTap("Play"));
        App.Press(Key.Escape);
        Assert.True(TestApp.Shows("Third") && !TestApp.CanTap("Yes"));
        App.Press(Key.Escape);

        Assert.Equal([KLMsgBoxResponse.YES, KLMsgBoxResponse.NO, KLMsgBoxResponse.OK], answers);
        Assert.True(TestApp.CanTap("Play"));
    }

    [Fact]
    public void A_callback_that_fails_closes_its_box_once_and_lets_the_next_one_show()
    {
        KLMsgBox.Show("", "Broken", KLMsgBoxType.OK, answer =>
        {
            answers.Add(answer);
            throw new InvalidOperationException("The answer went nowhere.");
        });
        KLMsgBox.Show("", "Next", KLMsgBoxType.OK, answers.Add);
        App.Frames();

        App.Tap("OK");
        App.ExpectError("The answer went nowhere.");
        Assert.True(TestApp.Shows("Next"));
        App.Tap("OK");

        Assert.Equal([KLMsgBoxResponse.OK, KLMsgBoxResponse.OK], answers);
        Assert.False(KLMsgBox.IsShowingDialog());
    }

    [Fact]
    public void A_box_that_cannot_show_answers_at_once()
    {
        Scenes.Find<KLMsgBox>()!.ButtonOk = null!;
        KLMsgBox.Show("", "Go on?", KLMsgBoxType.YES_NO, answers.Add);

        Assert.Equal([KLMsgBoxResponse.YES], answers);
        Assert.True(App.HasLogged("KLMsgBox: ButtonOk is null"));
    }

    [Theory]
    [InlineData("Title#Hello#ignored", true)]
    [InlineData("Hello", false)]
    public void The_native_side_must_send_a_title_and_a_text(string request, bool shows)
    {
        Scenes.Find<KLMsgBox>()!.ShowOkDialogFromExternalRequest(request);
        App.Frames();

        Assert.Equal(shows, TestApp.Shows("Hello"));
    }
}
