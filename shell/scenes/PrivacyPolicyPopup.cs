/*
 * Runs the consent form: Open stores the addresses and the callback and shows the panel, and
 * CAppear wires the controls one frame later. The toggles keep a count that decides whether OK
 * works, and OK invokes the callback once. Meanwhile OnFrame fits the rows and the background to
 * the wider of the two texts.
 */
using Varnik.Module.Native;

namespace Varnik.Module.CommonScene;

/// <summary>The consent scene's panel: two documents to read, and two boxes to tick before OK works.</summary>
public sealed class PrivacyPolicyPopup : Component
{
    public const float FORM_WIDTH_MIN = 660, TEXT_PADDING = 94;
    private const int Boxes = 2;

    public required Toggle service, policy;
    public required Button serviceRead, policyRead, btnOk;
    public required Label okText;
    public required CanvasGroup canvasGroup;
    public required UiRect bg, serviceForm, privacyForm, serviceText, privacyText;
    public bool isUpdateRefresh = true;
    public Color activeTextColor = Color.Hex("#492A15"), inactiveTextColor = Color.Hex("#818181");

    private string _serviceUrl = "", _privacyUrl = "";
    /// <summary>
    /// Starts at 0 and moves by one per change, so it is right only if both toggles start unticked.
    /// </summary>
    private int _toggleOnCount;
    private Action? _onConfirm;

    public void Open(string serviceUrl, string privacyUrl, Action? onConfirm)
    {
        (_serviceUrl, _privacyUrl, _onConfirm) = (serviceUrl, privacyUrl, onConfirm);
        Owner.SetActive(true);
    }

    public void OpenURL(string url) => NativeManager.NativeBridge.OpenWebView(url);

    public void OnValueChangeToggle(bool isOn)
    {
        _toggleOnCount += isOn ? 1 : -1;
        AllowOk(_toggleOnCount == Boxes);
    }

    public void OnButtonOk()
    {
        AllowOk(false);
        _onConfirm?.Invoke();
        // Cleared so that ticking a box again, which can re-enable OK, cannot confirm twice.
        _onConfirm = null;
    }

    protected override void OnFirstFrame() => Run(CAppear());

    protected override void OnFrame()
    {
        if (!isUpdateRefresh)
            return;
        // With a text 600 wide at offset 60 this gives 600 + 60 + 94 = 754, and a background of
        // 848. At 500 it gives 654, below the minimum, and the rows keep their width.
        var width = Math.Max(serviceText.Width, privacyText.Width) + Math.Abs(serviceText.AnchoredX) + TEXT_PADDING;
        if (width > FORM_WIDTH_MIN)
            serviceForm.Width = privacyForm.Width = width;
        bg.Width = serviceForm.Width + TEXT_PADDING;
    }

    protected override void OnDestroy()
    {
        // Assigning null also drops the lambdas from CAppear, which could not be removed by name.
        service.Changed = policy.Changed = null;
        serviceRead.Clicked = policyRead.Clicked = btnOk.Clicked = null;
    }

    private Steps CAppear()
    {
        // The rows find their width unseen.
        canvasGroup.Alpha = 0;
        yield return Wait.EndOfFrame;
        canvasGroup.Alpha = 1;

        service.Changed += OnValueChangeToggle;
        policy.Changed += OnValueChangeToggle;
        // The lambda reads the field on each click, so it uses the address from the latest Open.
        serviceRead.Clicked += () => OpenURL(_serviceUrl);
        policyRead.Clicked += () => OpenURL(_privacyUrl);
        btnOk.Clicked += OnButtonOk;
        AllowOk(false);
    }

    private void AllowOk(bool allowed) =>
        (btnOk.Interactable, okText.Color) = (allowed, allowed ? activeTextColor : inactiveTextColor);
}
