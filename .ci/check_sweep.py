"""Prints the sweep's verdict on every template, and fails if a settled one has a problem or is missing."""
import json
import sys

reports = {report["name"]: report for report in json.load(open(sys.argv[1]))}
settled = [line.strip() for line in open(sys.argv[2]) if line.strip() and not line.startswith("#")]
for name, report in reports.items():
    mark = "settled" if name in settled else "designing"
    print(f"{name:22} {mark:9} {report['windowMs']:6.0f} ms {report['winShare']:5.0%}  hint {report['hint']:6} {'; '.join(report['problems'])}")
failed = [name for name in settled if name not in reports or reports[name]["problems"]]
if failed:
    print("Settled templates with a problem: " + ", ".join(failed), file=sys.stderr)
    sys.exit(1)
designing = sum(1 for name, report in reports.items() if name not in settled and report["problems"])
print(f"{len(settled)} settled templates meet the standard; {designing} templates still being designed have problems.")
