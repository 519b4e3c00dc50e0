using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Druvell.Services;

/// <summary>A made-up identity with a sign-in provider.</summary>
public sealed record TestAccount(string Provider, string Name)
{
    /// <summary>The same for the same name, however it is capitalised, and different with each provider.</summary>
    public string Id => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Provider}:{Name.ToUpperInvariant()}")), 0, 12);
}

/// <summary>Stands in for a provider's own sign-in sheet: it asks for a name, and answers with an account or, on a cancel, null.</summary>
public sealed class TestAccountDialog
{
    private readonly Node _self = Template.Load("Services/TestAccountDialog").Spawn(null);
    private readonly string _provider;
    private readonly Action<TestAccount?> _answer;
    private readonly TextField _name;

    private TestAccountDialog(string provider, Action<TestAccount?> answer)
    {
        _provider = provider;
        _answer = answer;
        _name = _self.Require<TextField>("Sheet/Name");
        _self.Require<Label>("Sheet/Title").Text = $"Sign in with {provider}";
        _self.Require<Button>("Sheet/Cancel").OnClick.AddListener(() => Close(null));

        var confirm = _self.Require<Button>("Sheet/Continue");
        confirm.OnClick.AddListener(Confirm);
        _name.OnSubmit.AddListener(_ => Confirm());
        _name.OnChanged.AddListener(name => confirm.Interactable = !string.IsNullOrWhiteSpace(name));
        _name.Select();
        _name.SelectAll();
    }

    public static void Ask(string provider, Action<TestAccount?> answer) => _ = new TestAccountDialog(provider, answer);

    private void Confirm()
    {
        if (!string.IsNullOrWhiteSpace(_name.Text))
        {
            Close(new TestAccount(_provider, _name.Text.Trim()));
        }
    }

    private void Close(TestAccount? account)
    {
        _self.Destroy();
        _answer(account);
    }
}
