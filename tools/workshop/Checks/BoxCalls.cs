using System.IO;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tavrel.Workshop.Checks;

/// <summary>
/// Finds, in the game's sources, the texts that its code hands to a message box by key: each call to a box's way of
/// opening or filling it, with the box that it opens or fills. Only what the call itself says is followed: a literal,
/// a constant, a choice between two of them, and a variable that holds a box opened in the same member.
/// </summary>
internal sealed class BoxCalls
{
    private const string TemplateParameter = "template";

    // Setup's switch for a description that is already text, not a key.
    private const string LocalizesDescription = "localizeDesc";

    // The parameters through which a box's texts come, by the value of its view model that shows them.
    private static readonly Dictionary<string, string> Slots = new()
    {
        ["caption"] = nameof(MessageBoxContext.Caption),
        ["description"] = nameof(MessageBoxContext.Description),
        ["desc"] = nameof(MessageBoxContext.Description),
        ["buttonALabel"] = nameof(MessageBoxContext.ButtonA),
        ["buttonBLabel"] = nameof(MessageBoxContext.ButtonB),
    };

    private static readonly CSharpParseOptions Options = new(LanguageVersion.Preview);

    private readonly Type[] _types;
    private readonly Dictionary<string, Type> _boxes;
    private readonly ILookup<string, MethodInfo> _methods;
    private readonly Dictionary<string, ExpressionSyntax> _openerBodies = [];
    private readonly string _root;

    public BoxCalls(string root)
    {
        _root = root;
        _types = typeof(MessageBoxScreen).Assembly.GetTypes();
        var boxes = _types.Where(type => type.IsAssignableTo(typeof(MessageBoxScreen))).ToList();
        _boxes = boxes.ToDictionary(type => type.Name);
        _methods = boxes
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.Static
                        | BindingFlags.Instance
                        | BindingFlags.FlattenHierarchy
                )
            )
            .Where(method => method.GetParameters().Any(IsBoxParameter))
            .Distinct()
            .ToLookup(method => method.Name);
    }

    /// <summary>Every call in the C# files under the folder, by the file's path from the root given.</summary>
    public List<BoxUse> FindIn(string folder) =>
        FindIn(
            Directory
                .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => (file, File.ReadAllText(file)))
        );

    /// <summary>Every call in these sources, each given by its path and its text.</summary>
    public List<BoxUse> FindIn(IEnumerable<(string Path, string Text)> sources)
    {
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(source.Text, Options, source.Path)).ToList();
        foreach (
            var method in trees.SelectMany(tree => tree.GetRoot().DescendantNodes()).OfType<MethodDeclarationSyntax>()
        )
        {
            if (method.ExpressionBody is { Expression: var body } && BoxAround(method) is { } box)
                _openerBodies.TryAdd($"{box.Name}.{method.Identifier.Text}", body);
        }

        return
        [
            .. trees.SelectMany(tree =>
                tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>().SelectMany(Uses)
            ),
        ];
    }

    private static bool IsBoxParameter(ParameterInfo parameter) =>
        parameter.Name is { } name && (Slots.ContainsKey(name) || name == TemplateParameter);

    private static string? NameOf(ExpressionSyntax invoked) =>
        invoked switch
        {
            MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
            SimpleNameSyntax name => name.Identifier.Text,
            _ => null,
        };

    private static bool IsFalse(ExpressionSyntax? value) => value?.IsKind(SyntaxKind.FalseLiteralExpression) == true;

    private IEnumerable<BoxUse> Uses(InvocationExpressionSyntax call)
    {
        if (Bind(call) is not var (method, given))
            yield break;

        var templates = method.IsStatic ? Opened(method, given, call) : BoxOf(ReceiverOf(call), call);
        var slots = new Dictionary<string, List<string>>();
        foreach (var (parameter, value) in given)
        {
            if (!Slots.TryGetValue(parameter, out var path))
                continue;
            if (path == nameof(MessageBoxContext.Description) && IsFalse(given.GetValueOrDefault(LocalizesDescription)))
                continue;
            slots[path] = [.. Strings(value, call)];
        }

        if (slots.Count == 0)
            yield break;

        var line = call.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
        var site = $"{Path.GetRelativePath(_root, call.SyntaxTree.FilePath).Replace('\\', '/')}:{line}";
        // Only a box that is opened and filled by one call chooses its size by the description.
        var choosesBySize = method.IsStatic && slots.ContainsKey(nameof(MessageBoxContext.Description));
        foreach (var template in templates)
            yield return new BoxUse(template, slots, choosesBySize, site);
    }

    private static ExpressionSyntax? ReceiverOf(InvocationExpressionSyntax call) =>
        (call.Expression as MemberAccessExpressionSyntax)?.Expression;

    /// <summary>The method of a box that the call reaches, with its arguments by parameter.</summary>
    private Bound? Bind(InvocationExpressionSyntax call)
    {
        if (NameOf(call.Expression) is not { } name || !_methods.Contains(name))
            return null;

        // A static call names a box's class, or is made inside one; another is made on a box that it holds, of a
        // class that only the run knows.
        var owner = ReceiverOf(call) switch
        {
            IdentifierNameSyntax type => _boxes.GetValueOrDefault(type.Identifier.Text),
            null => BoxAround(call),
            _ => null,
        };
        var isStatic = owner != null;
        foreach (var method in _methods[name].OrderBy(method => method.GetParameters().Length))
        {
            if (method.IsStatic != isStatic || (owner != null && !owner.IsAssignableTo(method.DeclaringType!)))
                continue;
            if (Match(method, call.ArgumentList.Arguments) is { } given)
                return new(method, given);
        }

        return null;
    }

    private static Dictionary<string, ExpressionSyntax>? Match(
        MethodInfo method,
        SeparatedSyntaxList<ArgumentSyntax> arguments
    )
    {
        var parameters = method.GetParameters();
        var given = new Dictionary<string, ExpressionSyntax>();
        var position = 0;
        foreach (var argument in arguments)
        {
            if (argument.NameColon is { Name.Identifier.Text: var named })
            {
                if (!parameters.Any(parameter => parameter.Name == named))
                    return null;
                given[named] = argument.Expression;
                continue;
            }

            if (position >= parameters.Length)
                return null;
            var parameter = parameters[position];
            // The values of a format: what they are shows only at run time.
            if (parameter.IsDefined(typeof(ParamArrayAttribute)))
                continue;

            given[parameter.Name!] = argument.Expression;
            position++;
        }

        var complete = parameters.All(parameter =>
            given.ContainsKey(parameter.Name!)
            || parameter.IsOptional
            || parameter.IsDefined(typeof(ParamArrayAttribute))
        );
        return complete ? given : null;
    }

    /// <summary>The templates that a call that opens a box may open.</summary>
    private IEnumerable<string> Opened(MethodInfo method, Dictionary<string, ExpressionSyntax> given, SyntaxNode at)
    {
        if (method.GetParameters().FirstOrDefault(parameter => parameter.Name == TemplateParameter) is { } template)
        {
            return given.TryGetValue(TemplateParameter, out var named) ? Strings(named, at)
                : template.HasDefaultValue && template.DefaultValue is string fallback ? [fallback]
                : [];
        }

        // A way of opening that names no template passes on another's.
        return _openerBodies.TryGetValue($"{method.DeclaringType!.Name}.{method.Name}", out var body)
            ? BoxOf(body, body)
            : [];
    }

    /// <summary>The templates of the box that an expression holds.</summary>
    private IEnumerable<string> BoxOf(ExpressionSyntax? held, SyntaxNode at) =>
        held switch
        {
            ParenthesizedExpressionSyntax inner => BoxOf(inner.Expression, at),
            CastExpressionSyntax cast => BoxOf(cast.Expression, at),
            InvocationExpressionSyntax call when Bind(call) is { Method.IsStatic: true } bound => Opened(
                bound.Method,
                bound.Given,
                call
            ),
            // A method on a box that returns the box itself, as pinning one does.
            InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax chained } => BoxOf(
                chained.Expression,
                at
            ),
            IdentifierNameSyntax variable => BoxOf(LastSetBefore(variable.Identifier.Text, at), at),
            _ => [],
        };

    /// <summary>What the member last put into the local variable or field before that point.</summary>
    private static ExpressionSyntax? LastSetBefore(string name, SyntaxNode at)
    {
        var member = at.Ancestors().OfType<MemberDeclarationSyntax>().FirstOrDefault();
        if (member == null)
            return null;

        var declared = member
            .DescendantNodes()
            .OfType<VariableDeclaratorSyntax>()
            .Where(each => each.Identifier.Text == name && each.Initializer != null)
            .Select(each => (each.SpanStart, Value: each.Initializer!.Value));
        var assigned = member
            .DescendantNodes()
            .OfType<AssignmentExpressionSyntax>()
            .Where(each => each.Left is IdentifierNameSyntax left && left.Identifier.Text == name)
            .Select(each => (each.SpanStart, Value: each.Right));
        return declared
            .Concat(assigned)
            .Where(each => each.SpanStart < at.SpanStart)
            .OrderBy(each => each.SpanStart)
            .Select(each => each.Value)
            .LastOrDefault();
    }

    /// <summary>The texts that an argument may be: none when it is worked out at run time.</summary>
    private IEnumerable<string> Strings(ExpressionSyntax value, SyntaxNode at) =>
        value switch
        {
            LiteralExpressionSyntax { Token.Value: string text } => [text],
            ParenthesizedExpressionSyntax inner => Strings(inner.Expression, at),
            ConditionalExpressionSyntax choice => [.. Strings(choice.WhenTrue, at), .. Strings(choice.WhenFalse, at)],
            InvocationExpressionSyntax
            {
                Expression: IdentifierNameSyntax { Identifier.Text: "nameof" },
                ArgumentList.Arguments: [{ Expression: var named }],
            } => [named.ToString().Split('.')[^1]],
            // The text of a key, or a format made of one, shows as that key's text does.
            InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax { Name.Identifier.Text: "Get" or "Format" },
                ArgumentList.Arguments: [{ Expression: var first }, ..],
            } => Strings(first, at),
            BinaryExpressionSyntax coalesced when coalesced.IsKind(SyntaxKind.CoalesceExpression) => Strings(
                coalesced.Left,
                at
            ),
            IdentifierNameSyntax constant => ConstantOf(TypesAround(at), constant.Identifier.Text),
            MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax owner, Name: var constant } => ConstantOf(
                _types.Where(type => type.Name == owner.Identifier.Text),
                constant.Identifier.Text
            ),
            _ => [],
        };

    private static IEnumerable<string> ConstantOf(IEnumerable<Type> owners, string name) =>
        owners
            .Select(owner =>
                owner.GetField(
                    name,
                    BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.FlattenHierarchy
                )
            )
            .Where(field => field is { IsLiteral: true })
            .Select(field => field!.GetRawConstantValue())
            .OfType<string>()
            .Take(1);

    /// <summary>The class that holds the point, and those that hold that one.</summary>
    private IEnumerable<Type> TypesAround(SyntaxNode at) =>
        at.Ancestors()
            .OfType<BaseTypeDeclarationSyntax>()
            .SelectMany(declared => _types.Where(type => type.Name == declared.Identifier.Text && !type.IsGenericType));

    private Type? BoxAround(SyntaxNode at) =>
        at.Ancestors()
            .OfType<ClassDeclarationSyntax>()
            .Select(type => _boxes.GetValueOrDefault(type.Identifier.Text))
            .FirstOrDefault(box => box != null);

    /// <summary>A call's method, with its arguments by the names of their parameters.</summary>
    private sealed record Bound(MethodInfo Method, Dictionary<string, ExpressionSyntax> Given);
}
