using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Fiveside.Workbench.Linting;

/// <summary>What a key names.</summary>
public enum KeyKind
{
    Text,
    Sprite,
    Sound,
    Dictionary,
}

/// <summary>
/// A key that code hands to a lookup, with the place it is written. <see cref="Hole"/> stands where the code fills in
/// something that cannot be known before it runs (a number, a name from the data), and <see cref="Member"/> where it
/// fills in the name of a member of an enum, whose names are <see cref="Members"/> in order.
/// </summary>
public sealed record KeyUse(KeyKind Kind, string Key, string Place, IReadOnlyList<string[]> Members)
{
    public const char Hole = '\0';
    public const char Member = '\u0001';

    public bool IsWhole => !Key.Contains(Hole) && Members.Count == 0;

    /// <summary>The keys it may be, with a hole left as <see cref="Hole"/>.</summary>
    public IEnumerable<string> Variants()
    {
        IEnumerable<string> variants = [""];
        foreach (var (index, piece) in Key.Split(Member).Index())
        {
            var start = variants;
            variants =
                index == 0
                    ? start.Select(key => key + piece)
                    : start.SelectMany(key => Members[index - 1].Select(member => key + member + piece));
        }
        return variants;
    }

    public override string ToString()
    {
        var pieces = Key.Replace(Hole, '*').Split(Member);
        return pieces[0]
            + string.Concat(pieces.Skip(1).Select((piece, index) => $"{{{string.Join('|', Members[index])}}}{piece}"));
    }
}

/// <summary>
/// Finds the keys that the game's code writes, by following its data: a parameter, field, property, local or return
/// value that reaches a lookup (a text, a sprite, a sound or an asset dictionary) is a key, and so is whatever is written
/// into it. A literal is one key; an interpolation is one key per member of each enum it holds, and a pattern with holes
/// where it holds anything else.
/// </summary>
public sealed class CodeKeys
{
    private const int MostVariants = 512;

    // A partial method whose body a source generator writes (a regular expression): its absence hides no key.
    // Errors that leave every expression readable: a partial method whose body a source generator writes, an API marked
    // obsolete, and top-level statements outside an executable.
    private static readonly HashSet<string> s_HarmlessErrors = ["CS8795", "CS0619", "CS8805"];

    // Where keys end up being looked up. Everything else is found from these.
    private static readonly (string Target, KeyKind Kind)[] s_Lookups =
    [
        ("M:Fiveside.Core.Localization.LocalizationCH.GetTranslation(System.String)#0", KeyKind.Text),
        ("M:Fiveside.Engine.Rendering.Sprites.Get(System.String)#0", KeyKind.Sprite),
        ("M:Fiveside.Engine.Audio.Sounds.Get(System.String)#0", KeyKind.Sound),
        ("M:Fiveside.Core.Sound.SoundManagerView.PlaySfx(System.String)#0", KeyKind.Sound),
        ("M:Fiveside.Core.Assets.DependencyClaim.Dictionary.#ctor(System.String)#0", KeyKind.Dictionary),
        (
            "M:Fiveside.Core.Assets.AssetDependencyClaim.NeedDictionaries(System.Collections.Generic.IEnumerable{System.String})#0",
            KeyKind.Dictionary
        ),
    ];

    private readonly Dictionary<string, KeyKind> m_Sinks = s_Lookups.ToDictionary(
        lookup => lookup.Target,
        lookup => lookup.Kind
    );

    private readonly List<KeyUse> m_Uses = [];

    /// <summary>The keys found so far, in the order of the code read.</summary>
    public IReadOnlyList<KeyUse> Uses => m_Uses;

    /// <summary>Problems in reading the code itself, which would make the search miss keys.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Reads one assembly's sources. Read the lower layers first: what reaches their lookups is known from them.</summary>
    public void Read(string assemblyName, IEnumerable<SyntaxTree> trees, IEnumerable<MetadataReference> references)
    {
        var compilation = CSharpCompilation.Create(
            assemblyName,
            trees,
            references,
            new(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true
            )
        );
        var errors = compilation
            .GetDiagnostics()
            .Where(diagnostic =>
                diagnostic.Severity == DiagnosticSeverity.Error && !s_HarmlessErrors.Contains(diagnostic.Id)
            )
            .ToList();
        Errors.AddRange(errors.Take(5).Select(error => $"{assemblyName}: {error}"));
        // A compilation answers from any thread, so the files are read at once, and their writes kept in file order.
        var writes = compilation
            .SyntaxTrees.AsParallel()
            .AsOrdered()
            .SelectMany(tree => WritesIn(compilation.GetSemanticModel(tree)))
            .ToList();
        Spread(writes);
        foreach (var write in writes)
        {
            if (!m_Sinks.TryGetValue(write.Target, out var kind))
                continue;
            foreach (var (key, members) in Values(write.Value) ?? [])
            {
                // A key has letters: "-1" and the like stand for none.
                if (key.Any(char.IsLetter) || members.Count > 0)
                    m_Uses.Add(new(kind, key, write.Place, members));
            }
        }
    }

    /// <summary>Parses a file as the game's projects do.</summary>
    public static SyntaxTree Parse(string text, string path = "") =>
        CSharpSyntaxTree.ParseText(text, new CSharpParseOptions(LanguageVersion.Preview), path);

    // Whatever a sink is given makes a sink of the parameter, field, property, local or method that it comes from.
    private void Spread(List<Write> writes)
    {
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var write in writes)
            {
                if (!m_Sinks.TryGetValue(write.Target, out var kind))
                    continue;
                foreach (var source in Sources(write.Value))
                    grew |= m_Sinks.TryAdd(source, kind);
            }
        }
    }

    private readonly record struct Write(string Target, IOperation Value, string Place);

    /// <summary>A key as far as the code tells it, with the members of each enum it holds.</summary>
    private readonly record struct Built(string Key, ImmutableList<string[]> Members)
    {
        public static Built Of(string text) => new(text, []);

        public static readonly Built Unknown = Of($"{KeyUse.Hole}");

        public Built Then(Built next) => new(Key + next.Key, Members.AddRange(next.Members));
    }

    private static IEnumerable<Write> WritesIn(SemanticModel model)
    {
        var root = model.SyntaxTree.GetRoot();
        foreach (var node in root.DescendantNodes())
        {
            var operation = node switch
            {
                InvocationExpressionSyntax
                or BaseObjectCreationExpressionSyntax
                or ConstructorInitializerSyntax
                or PrimaryConstructorBaseTypeSyntax
                or AssignmentExpressionSyntax
                or VariableDeclaratorSyntax
                or ReturnStatementSyntax
                or ArrowExpressionClauseSyntax
                or EqualsValueClauseSyntax => model.GetOperation(node),
                _ => null,
            };
            if (operation is null)
                continue;
            foreach (var write in WritesOf(operation, node, model))
                yield return write;
        }
    }

    private static IEnumerable<Write> WritesOf(IOperation operation, SyntaxNode node, SemanticModel model)
    {
        var place = Place(node);
        switch (operation)
        {
            case IInvocationOperation call:
                foreach (var write in Arguments(call.TargetMethod, call.Arguments, place))
                    yield return write;
                break;
            case IObjectCreationOperation creation when creation.Constructor is { } constructor:
                foreach (var write in Arguments(constructor, creation.Arguments, place))
                    yield return write;
                break;
            case IAssignmentOperation assignment when IdOf(Target(assignment.Target)) is { } target:
                yield return new(target, assignment.Value, place);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer } declarator:
                yield return new(IdOf(declarator.Symbol)!, initializer.Value, place);
                break;
            case IFieldInitializerOperation field:
                foreach (var initialized in field.InitializedFields)
                    yield return new(IdOf(initialized)!, field.Value, place);
                break;
            case IPropertyInitializerOperation property:
                foreach (var initialized in property.InitializedProperties)
                    yield return new(IdOf(initialized)!, property.Value, place);
                break;
            case IReturnOperation { ReturnedValue: { } value } when ReturnTarget(node, model) is { } method:
                yield return new(method, value, place);
                break;
            case IBlockOperation when node is ArrowExpressionClauseSyntax && ReturnTarget(node, model) is { } method:
                foreach (var returned in operation.Descendants().OfType<IReturnOperation>().Where(IsOwnReturn))
                {
                    if (returned.ReturnedValue is { } value)
                        yield return new(method, value, place);
                }
                break;
        }
    }

    // Not the return of a lambda or local function inside the body.
    private static bool IsOwnReturn(IReturnOperation returned)
    {
        for (var parent = returned.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is IAnonymousFunctionOperation or ILocalFunctionOperation)
                return false;
        }
        return true;
    }

    private static IEnumerable<Write> Arguments(
        IMethodSymbol method,
        ImmutableArray<IArgumentOperation> arguments,
        string place
    )
    {
        foreach (var argument in arguments)
        {
            if (argument.Parameter is not { } parameter || IdOf(parameter) is not { } target)
                continue;
            if (
                argument.ArgumentKind == ArgumentKind.ParamArray
                || argument.ArgumentKind == ArgumentKind.ParamCollection
            )
            {
                foreach (var element in Elements(argument.Value))
                    yield return new(target, element, place);
            }
            else
                yield return new(target, argument.Value, place);
        }
    }

    private static IEnumerable<IOperation> Elements(IOperation value) =>
        Unwrap(value) switch
        {
            IArrayCreationOperation { Initializer: { } initializer } => initializer.ElementValues,
            ICollectionExpressionOperation collection => collection.Elements,
            _ => [value],
        };

    private static ISymbol? Target(IOperation target) =>
        target switch
        {
            IFieldReferenceOperation field => field.Field,
            IPropertyReferenceOperation { Arguments.Length: 0 } property => property.Property,
            ILocalReferenceOperation local => local.Local,
            IParameterReferenceOperation parameter => parameter.Parameter,
            _ => null,
        };

    // A return is a write to its method, so that a method which makes a key is read like a field that holds one.
    private static string? ReturnTarget(SyntaxNode node, SemanticModel model)
    {
        var owner = node.Ancestors()
            .FirstOrDefault(ancestor =>
                ancestor
                    is BaseMethodDeclarationSyntax
                        or LocalFunctionStatementSyntax
                        or AccessorDeclarationSyntax
                        or PropertyDeclarationSyntax
                        or AnonymousFunctionExpressionSyntax
            );
        return owner is AnonymousFunctionExpressionSyntax or null ? null : IdOf(model.GetDeclaredSymbol(owner));
    }

    /// <summary>The symbols that a value is read from, through conversions, choices and calls.</summary>
    private static IEnumerable<string> Sources(IOperation value)
    {
        foreach (var part in Branches(value))
        {
            var id = part switch
            {
                IInvocationOperation call => IdOf(call.TargetMethod),
                _ => IdOf(Target(part)),
            };
            if (id is not null)
                yield return id;
        }
    }

    private static IEnumerable<IOperation> Branches(IOperation value)
    {
        switch (Unwrap(value))
        {
            case IConditionalOperation choice when choice.WhenFalse is { } otherwise:
                return Branches(choice.WhenTrue).Concat(Branches(otherwise));
            case ICoalesceOperation coalesce:
                return Branches(coalesce.Value).Concat(Branches(coalesce.WhenNull));
            case ISwitchExpressionOperation choice:
                return choice.Arms.SelectMany(arm => Branches(arm.Value));
            case var plain:
                return [plain];
        }
    }

    private static IOperation Unwrap(IOperation value) =>
        value switch
        {
            IConversionOperation conversion => Unwrap(conversion.Operand),
            IParenthesizedOperation parenthesized => Unwrap(parenthesized.Operand),
            _ => value,
        };

    /// <summary>Every key a value may be, or null when it cannot be told from the code.</summary>
    private static List<Built>? Values(IOperation value)
    {
        if (value.ConstantValue is { HasValue: true } constant)
            return constant.Value is string text ? [Built.Of(text)] : null;
        switch (Unwrap(value))
        {
            case IConditionalOperation or ICoalesceOperation or ISwitchExpressionOperation:
                var known = Branches(value)
                    .Where(branch => branch.ConstantValue is not { HasValue: true, Value: null })
                    .Select(Values)
                    .Where(values => values is not null)
                    .SelectMany(values => values!)
                    .ToList();
                return known.Count > 0 ? known : null;
            case IInterpolatedStringOperation interpolation:
                return Join(interpolation.Parts.Select(Part));
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } sum
                when sum.Type?.SpecialType == SpecialType.System_String:
                return Join([Piece(sum.LeftOperand), Piece(sum.RightOperand)]);
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance, Arguments.Length: 0 }:
                return Piece(instance);
            case IInvocationOperation
            {
                TargetMethod: { Name: "Format", ContainingType.SpecialType: SpecialType.System_String }
            } format:
                return Format(format);
            default:
                return null;
        }
    }

    private static List<Built> Part(IOperation part) =>
        part switch
        {
            IInterpolatedStringTextOperation text => [Built.Of((string)text.Text.ConstantValue.Value!)],
            IInterpolationOperation { Alignment: null, FormatString: null } hole => Piece(hole.Expression),
            IInterpolationOperation => [Built.Unknown],
            _ => Piece(part),
        };

    // What one piece of a built key may be: its own values, the name of an enum's member, or a hole.
    private static List<Built> Piece(IOperation piece)
    {
        if (Values(piece) is { } values)
            return values;
        // A cast, such as an enum's number, is what is written; only the implicit boxing of a hole is looked through.
        var type = (piece is IConversionOperation { IsImplicit: true } boxing ? boxing.Operand : piece).Type;
        if (type is INamedTypeSymbol { TypeKind: TypeKind.Enum } enumeration)
        {
            string[] members =
            [
                .. enumeration
                    .GetMembers()
                    .OfType<IFieldSymbol>()
                    .Where(member => member.HasConstantValue)
                    .Select(member => member.Name),
            ];
            return [new($"{KeyUse.Member}", [members])];
        }
        if (type?.SpecialType == SpecialType.System_Boolean)
            return [Built.Of("True"), Built.Of("False")];
        return [Built.Unknown];
    }

    private static List<Built>? Format(IInvocationOperation format)
    {
        var arguments = format.Arguments.SelectMany(argument => Elements(argument.Value)).ToList();
        if (arguments is not [{ ConstantValue.Value: string pattern }, ..])
            return null;
        var pieces = new List<List<Built>>();
        var rest = pattern;
        for (var open = rest.IndexOf('{'); open >= 0; open = rest.IndexOf('{'))
        {
            var close = rest.IndexOf('}', open);
            if (close < 0 || !int.TryParse(rest[(open + 1)..close], out var index))
                return Join([.. pieces, [Built.Of(rest[..open])], [Built.Unknown]]);
            pieces.Add([Built.Of(rest[..open])]);
            pieces.Add(index + 1 < arguments.Count ? Piece(arguments[index + 1]) : [Built.Unknown]);
            rest = rest[(close + 1)..];
        }
        pieces.Add([Built.Of(rest)]);
        return Join(pieces);
    }

    // Every way of putting the pieces together; past a few hundred, a piece with many values becomes a hole.
    private static List<Built> Join(IEnumerable<List<Built>> pieces)
    {
        List<Built> joined = [Built.Of("")];
        foreach (var piece in pieces)
        {
            var options = joined.Count * piece.Count > MostVariants ? [Built.Unknown] : piece;
            joined = [.. joined.SelectMany(start => options.Select(start.Then))];
        }
        var hole = $"{KeyUse.Hole}";
        return [.. joined.Select(built => built with { Key = built.Key.Replace(hole + hole, hole) })];
    }

    private static string? IdOf(ISymbol? symbol) =>
        symbol switch
        {
            null => null,
            IParameterSymbol { ContainingSymbol: IMethodSymbol { AssociatedSymbol: IPropertySymbol property } } => IdOf(
                property
            ),
            IParameterSymbol { ContainingSymbol: IMethodSymbol method } parameter =>
                $"{IdOf(method)}#{parameter.Ordinal}",
            IMethodSymbol { MethodKind: MethodKind.PropertyGet, AssociatedSymbol: { } property } => IdOf(property),
            IMethodSymbol method => Named((method.ReducedFrom ?? method).OriginalDefinition),
            ILocalSymbol or IRangeVariableSymbol =>
                $"L:{symbol.Name}@{symbol.Locations.FirstOrDefault()?.SourceSpan}:{symbol.Locations.FirstOrDefault()?.SourceTree?.FilePath}",
            IFieldSymbol or IPropertySymbol => Named(symbol.OriginalDefinition),
            _ => null,
        };

    // Members are known by their documentation id across assemblies; local functions and lambdas by where they are.
    private static string Named(ISymbol symbol) =>
        symbol.GetDocumentationCommentId()
        ?? $"X:{symbol.ToDisplayString()}@{symbol.Locations.FirstOrDefault()?.SourceSpan}:{symbol.Locations.FirstOrDefault()?.SourceTree?.FilePath}";

    private static string Place(SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan();
        return $"{Path.GetFileName(line.Path)}:{line.StartLinePosition.Line + 1}";
    }
}
