/*
 * Runs one scenario and exits with 0 if it passed, 1 if it failed, 2 for arguments not understood.
 */
using Kestoria.Playtest;

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n\n{Options.Usage}");
    return 2;
}

using var session = new Session(options);
return session.Play() ? 0 : 1;
