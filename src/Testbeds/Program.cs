/*
 * Plays the test bed named by the sole argument in a temporary data folder, which the finally
 * block deletes even if play throws.
 */
using Velmo;

const int MISUSED = 2;

if (args is not [var name] || Testbed.Find(name) is not { } testbed)
{
    Console.Error.WriteLine("Usage: Testbeds NAME");
    foreach (var offered in Testbed.All)
    {
        Console.Error.WriteLine($"  {offered.Name,-12} {offered.Purpose}");
    }

    return MISUSED;
}

var dataFolder = Directory.CreateTempSubdirectory("velmo-testbed-");
try
{
    return Launcher.Play(dataFolder.FullName, testbed.Open);
}
finally
{
    dataFolder.Delete(recursive: true);
}
