using System.Runtime.CompilerServices;

// The platform tests drive roads that no shipped ad template takes (see LumorasAdMgr.TemplateOverride).
[assembly: InternalsVisibleTo("Tuftwick.Game.Tests")]
