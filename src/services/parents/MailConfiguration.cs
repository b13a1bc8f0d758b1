using System.Globalization;

namespace Game;

/// <summary>The support mail, with the player's account in its last line.</summary>
public class MailConfiguration : ZeltoCore.Utils.Mail.MailConfiguration
{
    public string GetMailRequest(int accountID) => LinkWith(GetBody(accountID.ToString(CultureInfo.InvariantCulture)));

    protected virtual string GetBody(string accountID) => $"{GetBody()}Account ID {accountID}";
}
