/*
 * Sets the device's locale in a running game, asks for the notification permission, and looks for
 * the question and one button caption in that language. The answer is then tapped by object name,
 * which stays the same under every translation.
 */
using Harness;
using Quorvex.Platform.Plugins;
using Quorvex.Sdk;
using StandIns.Device;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Services;

/// <summary>The system's own dialogs speak the device's language, whatever the game speaks, and keep their buttons' names.</summary>
public sealed class SystemDialogsTests
{
    /// <summary>
    /// Regional locales share a translation, as es-MX gets the Spanish text, and fr-FR gets the
    /// English one.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Darf Tile Game dir Mitteilungen senden?", "Erlauben")]
    [InlineData("pt-BR", "Permitir que o Tile Game envie notificações?", "Não permitir")]
    [InlineData("es-MX", "¿Permitir que Tile Game te envíe notificaciones?", "No permitir")]
    [InlineData("fr-FR", "Allow Tile Game to send you notifications?", "Don't allow")]
    public void The_permission_question_is_asked_in_the_device_language(string locale, string question, string caption)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        using (harness.Runtime.Enter())
        {
            ((StandInLanguageCode)PlatformPlugins.Current.LanguageCode).Locale = locale;
            // The task is dropped, not awaited: the dialog needs the frames and the tap that
            // follow below.
            _ = SDK.PushNotifications!.AskForPermissionsAsync();
        }
        harness.WaitForText(question);
        harness.WaitForText(caption);
        harness.Click(App.Journey.Named(harness, "Choice Allow"));
        harness.Until(() => harness.FindText(question) is null, "the question to close", 60);
    }
}
