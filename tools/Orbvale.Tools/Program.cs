using System.CommandLine;

var root = new RootCommand("Makes and checks Orbvale's content.");
return root.Parse(args).Invoke();
