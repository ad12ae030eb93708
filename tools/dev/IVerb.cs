using System.CommandLine;

namespace Lumo.Dev;

/// <summary>One verb of <c>./dev</c>. It prints its figure last, and exits non-zero when it falls short.</summary>
interface IVerb
{
    Command Describe();
}
