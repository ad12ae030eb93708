/*
 * Gathers every discovered verb into one command line and returns its exit code.
 */
using System.CommandLine;
using Lumo.Dev;

var dev = new RootCommand("Tools for working on Lumo City. None of them needs a screen.");
foreach (var verb in Discovery.All<IVerb>())
    dev.Add(verb.Describe());
return dev.Parse(args).Invoke();
