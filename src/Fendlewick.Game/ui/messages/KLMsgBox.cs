/*
 * Shows queued messages in one shared box and hands each answer to the callback that came with the
 * message. The static Show finds the component through _Instance, which is set in OnCreate and
 * cleared in OnDestroy, and only adds to the queue. OnFrame takes the next message when none is on
 * screen. A button or Escape then leads to FinishMsgDialog, which runs the callback and moves on
 * to the next message.
 */
namespace Fendlewick.Game;

/// <summary>The one modal message box. Messages queue up and show one at a time; Escape answers No or OK.</summary>
public sealed class KLMsgBox : Component
{
    private static KLMsgBox? _Instance;

    public SceneObject PanelParent = null!;
    public SceneObject ScaleParent = null!;
    public Label MainTextLabel = null!;
    public Button ButtonYes = null!;
    public Button ButtonNo = null!;
    public Button ButtonOk = null!;

    private readonly Queue<KLMsgBoxMessage> m_MessageBoxQueue = [];
    /// <summary>
    /// Null while nothing is on screen. It stays set until the callback has returned or thrown.
    /// </summary>
    private KLMsgBoxMessage? m_CurrentMessage;

    /// <summary>
    /// If a part of the box is missing, nothing is queued and the callback is answered at once with
    /// OK or YES, so the caller still gets a reply. With no instance there is only the warning.
    /// </summary>
    public static void Show(string title, string message, KLMsgBoxType type = KLMsgBoxType.OK, KLMsgBoxHandler? callBack = null)
    {
        if (_Instance is null)
        {
            Log.Warning("KLMsgBox: Show() - _Instance is null!!!");
        }
        else if (_Instance.CanMsgBoxShow())
        {
            _Instance.m_MessageBoxQueue.Enqueue(new KLMsgBoxMessage(title.ToUpperInvariant(), message, type, callBack));
        }
        else if (callBack is not null)
        {
            Log.Warning("KLMsgBox: Show() - Could not show message box so invoking function");
            callBack(type == KLMsgBoxType.OK ? KLMsgBoxResponse.OK : KLMsgBoxResponse.YES);
        }
    }

    /// <summary>A message that is still in the queue does not count.</summary>
    public static bool IsShowingDialog() => _Instance?.m_CurrentMessage is not null;

    /// <summary>For the native side, which sends "title#message".</summary>
    public void ShowOkDialogFromExternalRequest(string text)
    {
        // "Hello#Welcome back" gives the title "Hello" and the message "Welcome back". Text after
        // a second # is dropped, and text with no # shows nothing.
        if (text.Split('#') is [var title, var message, ..]) Show(title, message);
    }

    public void ButtonYes_OnClick() => FinishMsgDialog(KLMsgBoxResponse.YES);
    public void ButtonNo_OnClick() => FinishMsgDialog(KLMsgBoxResponse.NO);
    public void ButtonOk_OnClick() => FinishMsgDialog(KLMsgBoxResponse.OK);

    protected override void OnCreate() => _Instance = this;

    protected override void OnDestroy() => _Instance = null;

    protected override void OnFirstFrame()
    {
        if (!CanMsgBoxShow()) return;
        ButtonYes.Clicked += ButtonYes_OnClick;
        ButtonNo.Clicked += ButtonNo_OnClick;
        ButtonOk.Clicked += ButtonOk_OnClick;
    }

    protected override void OnFrame()
    {
        // Escape is read only if a message was up when the frame began, so the press cannot
        // dismiss a message that this same call brings up.
        if (m_CurrentMessage is null) ShowNextMessage();
        else if (Input.WentDown(Key.Escape)) FinishMsgDialog(m_CurrentMessage.Dismissal);
    }

    private void ShowNextMessage()
    {
        // Cleared first, because ShowMsgDialog sets it again only when it can show the message.
        m_CurrentMessage = null;
        // OnFrame comes here on each idle frame, so an empty queue also keeps the panel hidden
        // before the first message.
        if (m_MessageBoxQueue.TryDequeue(out var next)) ShowMsgDialog(next);
        else PanelParent?.SetActive(false);
    }

    private void ShowMsgDialog(KLMsgBoxMessage message)
    {
        if (!CanMsgBoxShow()) return;
        m_CurrentMessage = message;
        PanelParent.SetActive(true);
        MainTextLabel.Text = message.Message;

        var isQuestion = message.MsgType == KLMsgBoxType.YES_NO;
        ButtonYes.SceneObject.SetActive(isQuestion);
        ButtonNo.SceneObject.SetActive(isQuestion);
        ButtonOk.SceneObject.SetActive(!isQuestion);
        PopIn.Begin(ScaleParent);
    }

    private void FinishMsgDialog(KLMsgBoxResponse response)
    {
        // A click with no message on screen has nothing to answer.
        if (m_CurrentMessage is null) return;

        // A callback that fails is answered all the same, or each press would run it again.
        try
        {
            // The message still counts as showing here, so a Show made by the callback joins the
            // queue and can be picked up by the ShowNextMessage below.
            m_CurrentMessage.CallBack?.Invoke(response);
        }
        finally
        {
            ShowNextMessage();
        }
    }

    private bool CanMsgBoxShow()
    {
        // Finds the first missing part in this order and logs only that one, on each call.
        var missing = !PanelParent.Exists() ? nameof(PanelParent)
            : !ScaleParent.Exists() ? nameof(ScaleParent)
            : !MainTextLabel.Exists() ? nameof(MainTextLabel)
            : !ButtonYes.Exists() ? nameof(ButtonYes)
            : !ButtonNo.Exists() ? nameof(ButtonNo)
            : !ButtonOk.Exists() ? nameof(ButtonOk)
            : null;
        if (missing is not null) Log.Warning($"KLMsgBox: {missing} is null");
        return missing is null;
    }

    /// <param name="Title">Kept with the message, but not displayed.</param>
    public sealed record KLMsgBoxMessage(string Title, string Message, KLMsgBoxType MsgType, KLMsgBoxHandler? CallBack)
    {
        /// <summary>
        /// Escape declines a question and acknowledges a notice, so it never answers YES.
        /// </summary>
        public KLMsgBoxResponse Dismissal => MsgType == KLMsgBoxType.OK ? KLMsgBoxResponse.OK : KLMsgBoxResponse.NO;
    }
}
