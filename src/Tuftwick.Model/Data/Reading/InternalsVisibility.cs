using System.Runtime.CompilerServices;

// The reader's splitting and the dough draw with a fixed draw are checked directly by the model tests.
[assembly: InternalsVisibleTo("Tuftwick.Model.Tests")]
