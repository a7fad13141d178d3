/*
 * Fills the notice with texts, shows it and reports one result to the callback given to Show.
 * Button presses, Hide and a failure to find texts all meet in _Hide, which locks the buttons,
 * hides the node and passes the result on. Show has to come first, since it stores the callback
 * and unlocks the buttons. The view can be shown again after it has closed.
 */
using static Velmora.Core.AppUpdateNotify.AppUpdateNotifyManager;

namespace Velmora.Core.AppUpdateNotify;

/// <summary>The update notice, in the app's language or else in English.</summary>
public sealed class AppUpdateNotifyPopupView : AppUpdateNotifyPopupView_Base
{
    private static readonly Dictionary<SystemLanguage, LocalizeText> _textSet = new()
    {
        [SystemLanguage.English] = new("Notice", "This feature requires an update.", "UPDATE", "Not now"),
        [SystemLanguage.Japanese] = new("知らせ", "この機能にはアップデートが必要です。", "アップデート", "今じゃない"),
        [SystemLanguage.Korean] = new("Notice", "이 기능을 사용하려면 업데이트가 필요합니다.", "업데이트", "나중에 하기"),
        [SystemLanguage.ChineseSimplified] = new("注意", "此功能需要更新。", "更新", "现在不要"),
        [SystemLanguage.ChineseTraditional] = new("注意", "此功能需要更新。", "更新", "現在不要"),
        [SystemLanguage.German] = new("Beachten", "Für diese Funktion ist ein Update erforderlich.", "AKTUALISIEREN", "Nicht jetzt"),
        [SystemLanguage.French] = new("Avis", "Cette fonctionnalité nécessite une mise à jour.", "MISE À JOUR", "Pas maintenant"),
        [SystemLanguage.Spanish] = new("Aviso", "Esta característica requiere una actualización.", "ACTUALIZAR", "Ahora no"),
        [SystemLanguage.Thai] = new("สังเกต", "คุณลักษณะนี้ต้องมีการอัปเดต", "อัปเดต", "ไม่ใช่ตอนนี้"),
        [SystemLanguage.Indonesian] = new("Melihat", "Fitur ini memerlukan pembaruan.", "MEMPERBARUI", "Tidak sekarang"),
        [SystemLanguage.Portuguese] = new("Perceber", "Este recurso requer uma atualização.", "ATUALIZAR", "Agora não"),
        [SystemLanguage.Arabic] = new("يلاحظ", "هذه الميزة تتطلب التحديث.", "تحديث", "ليس الآن"),
        [SystemLanguage.Turkish] = new("Fark etme", "Bu özellik bir güncelleme gerektirir.", "GÜNCELLEME", "Şimdi değil"),
        [SystemLanguage.Italian] = new("Avviso", "Questa funzionalità richiede un aggiornamento.", "AGGIORNAMENTO", "Non adesso"),
        [SystemLanguage.Russian] = new("Уведомление", "Эта функция требует обновления.", "ОБНОВЛЯТЬ", "Не сейчас"),
    };

    /// <summary>
    /// Set only between Show and _Hide; null means that there is no one left to answer.
    /// </summary>
    private Action<EResult>? _onHideCallback;
    private bool _lockedButtons;

    public void Show(Action<EResult>? callback)
    {
        _lockedButtons = false;
        _onHideCallback = callback;
        // Texts are filled in before the node becomes active. On failure the callback runs before
        // Show returns, so a caller must finish its own setup first, as ShowPopup does with
        // IsVisiblePopup.
        if (RefreshView())
            Node.Active = true;
        else
            _Hide(EResult.FailedToShow);
    }

    /// <summary>False when there are texts neither in the app's language nor in the default one.</summary>
    public bool RefreshView()
    {
        // The second lookup runs only if the first finds nothing: French has its own entry, while
        // a language missing from the set takes the texts of App.DEFAULT_LAN.
        if (!_textSet.TryGetValue(App.Language, out var texts) && !_textSet.TryGetValue(App.DEFAULT_LAN, out texts))
            return false;

        (TXT_Title.Text, TXT_Message.Text, TXT_UpdateCaption.Text, TXT_NotNowCaption.Text) = texts;
        return true;
    }

    /// <summary>
    /// Closing from code counts as a refusal. On a notice that was already answered it calls
    /// nothing, because the callback has been cleared.
    /// </summary>
    public void Hide() => _Hide(EResult.NotNow);

    public override void OnButtonEvent(Button button)
    {
        // After the first answer further presses are ignored until the next Show.
        if (_lockedButtons)
            return;

        if (button == BTN_Update)
            _Hide(EResult.Update);
        else if (button == BTN_NotNow)
            _Hide(EResult.NotNow);
    }

    private void _Hide(EResult result)
    {
        // The callback is taken out before it is called, so it runs at most once even if it leads
        // back to Hide.
        var callback = _onHideCallback;
        _onHideCallback = null;
        _lockedButtons = true;
        Node.Active = false;
        // Comes last so that a callback may call Show again; hiding or locking after it would undo
        // the new notice.
        callback?.Invoke(result);
    }

    /// <summary>The notice's texts in one language.</summary>
    public sealed record LocalizeText(string Title, string Message, string Update, string NotNow);
}
