# A cookie set down on the plate: a soft, round little tap.
tone wood $WOODBLOCK "e2 z6"
gen pop 0.08 sine 700:400 fade l 0 0.08 0.075 gain -6
mix tap.wav wood.wav pop.wav
effect tap.wav lowpass 4000
