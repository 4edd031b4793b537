/*
 * Checks that a saved entry can be read outside the game. A player writes a wallet to a store in a
 * temporary folder, the store is reopened to fetch the raw text, and the openssl program deciphers
 * it.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Quorbelin.Desktop.Storage;

namespace Velmo.Journeys;

public sealed class SaveFileTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("velmo-save-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [FactNeeding(Need.OpenSsl)]
    public void AnEntryOfTheSaveFileDeciphersWithOpenSsl()
    {
        string passPhrase;
        // The player is disposed before the store, and both before the file is opened again.
        using (var store = SqliteKeyValueStore.TryOpen(m_folder))
        using (var player = new Player { Store = store })
        {
            passPhrase = player.Platform.Settings.SavePassPhrase!;
            player.WithSave(user => user.wallet.ruby = 4321);
        }

        string stored;
        using (var store = SqliteKeyValueStore.TryOpen(m_folder)!)
        {
            store.Verify(() => true);
            stored = store.Get(SaveCipher.EntryName("wallet"))!;
        }

        // MD5 gives 16 bytes, the length of a two-key triple DES key, written as 32 hex digits for
        // -K.
        var key = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(passPhrase)));
        var openssl = new ProcessStartInfo("openssl", ["enc", "-d", "-des-ede", "-a", "-A", "-K", key])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(openssl)!;
        process.StandardInput.Write(stored);
        // Ends the input. Without it openssl keeps waiting and ReadToEnd does not return.
        process.StandardInput.Close();
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(0, process.ExitCode);
        Assert.Equal(4321, (long)JObject.Parse(text)["ruby"]!);
    }
}
